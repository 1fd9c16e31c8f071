using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.CoreLoop.Expansions;

/// <summary>Decides which of an area's components are visible. Stored, but nothing raises it.</summary>
public interface IAreaExpansionModel : ITimerProvider
{
    IReadOnlyReactiveProperty<int> Level { get; }
}
