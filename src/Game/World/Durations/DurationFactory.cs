/*
 * Creates duration models, either over a given persistence or over one that lives in memory. Both
 * in-memory overloads end in Create.
 */
using CountingHouse.App.Time.Countdowns;

namespace CountingHouse.Game.World.Durations;

public interface IDurationFactory
{
    IDurationModel Create(IDurationPersistence persistence, EngineTimeType timeType);
    IDurationModel CreateInMemory(DateTime startsAt, DateTime endsAt, EngineTimeType timeType);
    IDurationModel CreateInMemory(EngineTimeType timeType);
}

public sealed class DurationFactory(DurationModel.Factory models, InMemoryDurationPersistence.Factory inMemory)
    : IDurationFactory
{
    public IDurationModel Create(IDurationPersistence persistence, EngineTimeType timeType) =>
        models.Create(persistence, timeType);

    public IDurationModel CreateInMemory(DateTime startsAt, DateTime endsAt, EngineTimeType timeType) =>
        Create(inMemory.Create(startsAt, endsAt), timeType);

    /// <summary>
    /// DurationModel reads DateTime.MinValue at both ends as reset, so the model is idle until it
    /// is given a range.
    /// </summary>
    public IDurationModel CreateInMemory(EngineTimeType timeType) =>
        CreateInMemory(DateTime.MinValue, DateTime.MinValue, timeType);
}
