/*
 * Keeps a duration's start and end in plain reactive properties with no savegame behind them, so
 * the range is lost with the object.
 */
namespace CountingHouse.Game.World.Durations;

public sealed class InMemoryDurationPersistence(DateTime startsAt, DateTime endsAt) : IDurationPersistence
{
    public IReactiveProperty<DateTime> StartsAt { get; } = new ReactiveProperty<DateTime>(startsAt);
    public IReactiveProperty<DateTime> EndsAt { get; } = new ReactiveProperty<DateTime>(endsAt);

    public sealed class Factory : CustomFactory<DateTime, DateTime, IDurationPersistence, InMemoryDurationPersistence>;
}
