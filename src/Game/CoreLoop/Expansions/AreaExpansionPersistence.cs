/*
 * Wraps an area's expansion save record in live values, so that changes reach the record without a
 * separate save step.
 */
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.CoreLoop.Expansions;

public interface IAreaExpansionPersistence
{
    IReactiveProperty<int> Level { get; }
    IDurationPersistence DurationPersistence { get; }
}

public sealed class AreaExpansionPersistence(
    AreaExpansionSavegame record,
    IDurationPersistenceFactory durations,
    IDisposer disposer
) : IAreaExpansionPersistence
{
    /// <summary>
    /// Starts from the record's level and writes each change back; a level set directly on the
    /// record would not show here.
    /// </summary>
    public IReactiveProperty<int> Level { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(record.Level, level => record.Level = level, disposer);
    public IDurationPersistence DurationPersistence { get; } = durations.Create(record.DurationSavegame, disposer);
}
