/*
 * Adds components to a plain area and resets them whenever its unlock state is reset or set. The
 * constructor has the factory build the collection, then the effects and statistics over that same
 * collection. The sealed subclasses only fix the table type and the area interface, so shared
 * behaviour belongs in the base class.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.CoreLoop.Upgrades;

namespace CountingHouse.Game.CoreLoop.Areas;

/// <summary>Gives an area its components, their combined effects and their upgrade count.</summary>
public abstract class UpgradableAreaDecoratorModel : DefaultAreaDecoratorModel, IComponentsProvider
{
    protected UpgradableAreaDecoratorModel(
        IDefaultPlayableAreaModel area,
        IPlayableAreaFactory factory,
        IComponentsRegionData componentsData
    )
        : base(area)
    {
        // Only kept for readers of the property. The components below take their table from the
        // factory, by region and area.
        ComponentsData = componentsData;
        // Must come before the next two steps, which read the Components property.
        Components = factory.CreateComponents(area.GetPersistence(), area.Expansion);
        ComponentEffects = factory.CreateComponentEffects(area.GetPersistence(), Components);
        ComponentStatistics = factory.CreateComponentStatistics(Components);
    }

    /// <summary>The area's own importer, over every region of the bank.</summary>
    public IComponentsRegionData ComponentsData { get; }

    public IComponentCollectionModel Components { get; }
    public IComponentEffectAggregationModel ComponentEffects { get; }
    public IComponentStatisticsModel ComponentStatistics { get; }

    /// <summary>
    /// The base call ends in the wrapped area's own SetIsUnlocked, not the override below, so the
    /// components are reset once, by the second step.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        ResetComponents();
    }

    /// <summary>
    /// Locking and unlocking both drop the component levels, even when the flag already has the
    /// given value.
    /// </summary>
    public override void SetIsUnlocked(bool isUnlocked)
    {
        base.SetIsUnlocked(isUnlocked);
        ResetComponents();
    }

    /// <summary>
    /// The cast holds as long as the factory returns a collection with the debug interface, as
    /// ComponentCollectionModel does.
    /// </summary>
    private void ResetComponents() => ((IDebugComponentCollectionModel)Components).ResetAll();
}

public sealed class ServiceAreaDecoratorModel(
    IDefaultPlayableAreaModel area,
    IPlayableAreaFactory factory,
    IServiceAreaData data
) : UpgradableAreaDecoratorModel(area, factory, data), IServiceAreaModel;

public sealed class MarketingOfficeDecoratorModel(
    IDefaultPlayableAreaModel area,
    IPlayableAreaFactory factory,
    IMarketingOfficeData data
) : UpgradableAreaDecoratorModel(area, factory, data), IMarketingOfficeModel;

public sealed class VaultRoomDecoratorModel(
    IDefaultPlayableAreaModel area,
    IPlayableAreaFactory factory,
    IVaultRoomData data
) : UpgradableAreaDecoratorModel(area, factory, data), IVaultRoomModel;

public sealed class MainHallDecoratorModel(
    IDefaultPlayableAreaModel area,
    IPlayableAreaFactory factory,
    IMainHallData data
) : UpgradableAreaDecoratorModel(area, factory, data), IMainHallModel;
