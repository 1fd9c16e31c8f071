/*
 * Builds playable areas and their parts from saved state. Create picks a decorator by area id and
 * wraps a new default area in it. Both then call back into this factory: the default area for its
 * expansion, the decorator for components, effects and statistics. Each part needs the one before
 * it, so the order is expansion, components, and then effects and statistics.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Game.CoreLoop.Areas;

public interface IPlayableAreaFactory
{
    IPlayableAreaModel Create(IPlayableAreaPersistence area);
    IAreaExpansionModel CreateExpansion(IPlayableAreaPersistence area);
    IComponentCollectionModel CreateComponents(IPlayableAreaPersistence area, IAreaExpansionModel expansion);
    IComponentEffectAggregationModel CreateComponentEffects(
        IPlayableAreaPersistence area,
        IComponentCollectionModel components
    );
    IComponentStatisticsModel CreateComponentStatistics(IComponentCollectionModel components);
}

public sealed class PlayableAreaFactory(
    DefaultPlayableAreaModel.Factory areas,
    AreaExpansionModel.Factory expansions,
    ComponentCollectionModel.Factory collections,
    ComponentEffectAggregationModel.Factory effects,
    ComponentStatisticsModel.Factory statistics,
    IStageComponentsData componentsData,
    IStageAreaBaseValuesData baseValues,
    IServiceAreaData serviceArea,
    IMarketingOfficeData marketingOffice,
    IVaultRoomData vaultRoom,
    IMainHallData mainHall
) : IPlayableAreaFactory
{
    /// <summary>
    /// The default area is complete, expansion included, before the decorator's constructor asks
    /// this factory for the components. A new AreaId needs a case here and another in
    /// AreaLoca.AreaName, as both throw for an area they do not list.
    /// </summary>
    public IPlayableAreaModel Create(IPlayableAreaPersistence area) =>
        area.Area switch
        {
            AreaId.ServiceArea => new ServiceAreaDecoratorModel(areas.Create(area), this, serviceArea),
            AreaId.MarketingOffice => new MarketingOfficeDecoratorModel(areas.Create(area), this, marketingOffice),
            AreaId.VaultRoom => new VaultRoomDecoratorModel(areas.Create(area), this, vaultRoom),
            AreaId.MainHall => new MainHallDecoratorModel(areas.Create(area), this, mainHall),
            _ => throw new ArgumentOutOfRangeException(
                nameof(area),
                $"No PlayableArea Factory defined for {area.Area}"
            ),
        };

    public IAreaExpansionModel CreateExpansion(IPlayableAreaPersistence area) =>
        expansions.Create(area.ExpansionPersistence);

    /// <summary>
    /// The table is chosen by region and area together, because component ids are unique only
    /// within an area. The expansion must belong to the same area, since its level decides which
    /// components are visible.
    /// </summary>
    public IComponentCollectionModel CreateComponents(IPlayableAreaPersistence area, IAreaExpansionModel expansion) =>
        collections.Create(area.Components, componentsData[area.Region, area.Area], expansion, area.Area);

    /// <summary>
    /// The components must be those of the given area, since the base values are looked up by its
    /// region and id.
    /// </summary>
    public IComponentEffectAggregationModel CreateComponentEffects(
        IPlayableAreaPersistence area,
        IComponentCollectionModel components
    ) => effects.Create(components, baseValues[area.Region, area.Area]);

    public IComponentStatisticsModel CreateComponentStatistics(IComponentCollectionModel components) =>
        statistics.Create(components);
}
