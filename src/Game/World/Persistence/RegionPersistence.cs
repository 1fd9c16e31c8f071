/*
 * Wraps the saved record of a region, with its areas and idle cash, for the running game. The area
 * factory wraps the nested area records through one collection, which is offered in two forms: as
 * a persistence collection and as a plain list of playable areas.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.World.Persistence;

public interface IRegionPersistence : IUnlockablePersistence
{
    StageId Stage { get; }
    RegionId Region { get; }
    ICollectionPersistence<IAreaPersistence> Areas { get; }
    IIdleCashPersistence IdleCash { get; }
}

public interface IPlayableRegionPersistence : IUnlockablePersistence
{
    StageId Stage { get; }
    RegionId Region { get; }
    IReadOnlyList<IPlayableAreaPersistence> PlayableAreas { get; }
}

public interface IRegionPersistenceFactory : IFactory<RegionSavegame, RegionPersistence>;

public sealed class RegionPersistence(RegionSavegame record, IAreaPersistenceFactory areaFactory, IDisposer disposer)
    : IRegionPersistence,
        IPlayableRegionPersistence
{
    /// <summary>
    /// Kept in its concrete type because AreaPersistence implements both area interfaces, which
    /// lets this one collection back both Areas and PlayableAreas.
    /// </summary>
    private readonly CollectionPersistence<AreaPersistence, AreaSavegame> _areas = new(
        record.AreaCollectionSavegame,
        areaFactory
    );

    public StageId Stage => record.Stage;
    public RegionId Region => record.Region;
    /// <summary>
    /// The record supplies the first value and the callback writes later ones into it, so the
    /// record stays current between saves.
    /// </summary>
    public IReactiveProperty<bool> IsUnlocked { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(record.IsUnlocked, value => record.IsUnlocked = value, disposer);
    public ICollectionPersistence<IAreaPersistence> Areas => _areas;
    public IReadOnlyList<IPlayableAreaPersistence> PlayableAreas => _areas.All;
    public IIdleCashPersistence IdleCash { get; } = new IdleCashPersistence(record.IdleCashSavegame, disposer);

    public sealed class Factory
        : CustomFactory<RegionSavegame, RegionPersistence, RegionPersistence>,
            IRegionPersistenceFactory;
}
