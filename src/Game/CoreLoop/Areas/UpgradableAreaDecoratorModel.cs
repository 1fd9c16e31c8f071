using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.CoreLoop.Areas;

/// <summary>Gives an area its components, their combined effects and their upgrade count.</summary>
public abstract class UpgradableAreaDecoratorModel : IDebugPlayableAreaModel, IComponentsProvider
{
    private readonly IDefaultPlayableAreaModel _area;

    protected UpgradableAreaDecoratorModel(IDefaultPlayableAreaModel area, IPlayableAreaFactory factory)
    {
        _area = area;
        Components = factory.CreateComponents(area.GetPersistence(), area.Expansion);
        ComponentEffects = factory.CreateComponentEffects(area.GetPersistence(), Components);
        ComponentStatistics = factory.CreateComponentStatistics(Components);
    }

    public AreaId Area => _area.Area;
    public RegionId Region => _area.Region;
    public IAreaExpansionModel Expansion => _area.Expansion;
    public IUnlockableModel Unlockable => _area.Unlockable;
    public IComponentCollectionModel Components { get; }
    public IComponentEffectAggregationModel ComponentEffects { get; }
    public IComponentStatisticsModel ComponentStatistics { get; }

    public void Reset()
    {
        _area.Reset();
        ResetComponents();
    }

    public void SetIsUnlocked(bool isUnlocked)
    {
        _area.SetIsUnlocked(isUnlocked);
        ResetComponents();
    }

    private void ResetComponents() => ((IDebugComponentCollectionModel)Components).ResetAll();
}

public sealed class ServiceAreaDecoratorModel(IDefaultPlayableAreaModel area, IPlayableAreaFactory factory)
    : UpgradableAreaDecoratorModel(area, factory),
        IServiceAreaModel;

public sealed class MarketingOfficeDecoratorModel(IDefaultPlayableAreaModel area, IPlayableAreaFactory factory)
    : UpgradableAreaDecoratorModel(area, factory),
        IMarketingOfficeModel;

public sealed class VaultRoomDecoratorModel(IDefaultPlayableAreaModel area, IPlayableAreaFactory factory)
    : UpgradableAreaDecoratorModel(area, factory),
        IVaultRoomModel;

public sealed class MainHallDecoratorModel(IDefaultPlayableAreaModel area, IPlayableAreaFactory factory)
    : UpgradableAreaDecoratorModel(area, factory),
        IMainHallModel;
