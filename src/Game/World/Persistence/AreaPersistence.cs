/*
 * Wraps the saved record of an area for the running game, so that other code can read and unlock
 * the area without handling the record itself. One object serves two interfaces: one gives its
 * place and lock state, the other adds the expansion and the components. The factory makes a
 * wrapper from a record.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.World.Durations;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.World.Persistence;

public interface IAreaPersistence : IUnlockablePersistence
{
    StageId Stage { get; }
    RegionId Region { get; }
    AreaId Area { get; }
}

public interface IPlayableAreaPersistence : IUnlockablePersistence
{
    AreaId Area { get; }
    RegionId Region { get; }
    IAreaExpansionPersistence ExpansionPersistence { get; }
    IReadOnlyList<IComponentPersistence> Components { get; }
}

public interface IAreaPersistenceFactory : IFactory<AreaSavegame, AreaPersistence>;

public sealed class AreaPersistence(AreaSavegame record, IDurationPersistenceFactory durations, IDisposer disposer)
    : IAreaPersistence,
        IPlayableAreaPersistence
{
    public StageId Stage => record.Stage;
    public RegionId Region => record.Region;
    public AreaId Area => record.Area;
    /// <summary>
    /// Starts from the stored flag; the callback puts a new value into the same record, so saving
    /// needs no separate copying step.
    /// </summary>
    public IReactiveProperty<bool> IsUnlocked { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(record.IsUnlocked, value => record.IsUnlocked = value, disposer);
    public IAreaExpansionPersistence ExpansionPersistence { get; } =
        new AreaExpansionPersistence(record.ExpansionSavegame, durations, disposer);
    /// <summary>
    /// Built once, in the order of the record, so a component added to the record's list later gets
    /// no wrapper.
    /// </summary>
    public IReadOnlyList<IComponentPersistence> Components { get; } =
    [.. record.ComponentSavegames.Select(component => new ComponentPersistence(component, disposer))];

    public sealed class Factory
        : CustomFactory<AreaSavegame, AreaPersistence, AreaPersistence>,
            IAreaPersistenceFactory;
}
