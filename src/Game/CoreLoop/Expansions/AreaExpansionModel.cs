/*
 * Joins an area's saved expansion level with a countdown built on its saved duration. Level comes
 * straight from the persistence, while IsActive and EndsInSeconds come from the timer.
 */
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.CoreLoop.Expansions;

public sealed class AreaExpansionModel(IAreaExpansionPersistence persistence, IDurationFactory durations)
    : IAreaExpansionModel
{
    /// <summary>
    /// The timer works on the saved duration record and counts in real time.
    /// </summary>
    private readonly IDurationModel _timer = durations.Create(persistence.DurationPersistence, EngineTimeType.RealTime);

    public IReadOnlyReactiveProperty<int> Level => persistence.Level;
    public IReadOnlyReactiveProperty<bool> IsActive => _timer.IsActive;
    public IReadOnlyReactiveProperty<double> EndsInSeconds => _timer.EndsInSeconds;

    public sealed class Factory : CustomFactory<IAreaExpansionPersistence, IAreaExpansionModel, AreaExpansionModel>;
}
