/*
 * Names the slowest main stage together with its severity, for the menu button and the panel. It
 * listens to the severities of the main types and, at most once a frame, looks up the slowest
 * stage anew. The rates themselves do not trigger it; they are only read when a severity has
 * changed.
 */
namespace CountingHouse.Game.CoreLoop.Statistics.Severities;

public interface IStatisticsPanelMainBottleneckDefinitionModel
{
    /// <summary>The slowest stage as of the last change in severity. It has no value in the bank's first frame.</summary>
    IReadOnlyReactiveProperty<(
        StatisticsBottleneckType Type,
        StatisticsBottleneckSeverity Severity
    )> CurrentAreaBottleneck { get; }
}

public sealed class StatisticsPanelMainBottleneckDefinitionModel
    : AbstractDisposableFeature,
        IStatisticsPanelMainBottleneckDefinitionModel
{
    public StatisticsPanelMainBottleneckDefinitionModel(
        IStatisticsPanelConfig config,
        IStatisticsPanelValueModel values,
        IStatisticsPanelSeverityModel severities
    )
    {
        // The set of stages is fixed here, but the entries hold live properties, so later lookups
        // see current rates.
        var stages = values.BottleneckValues.Where(entry => config.MainBottleneckTypes.Contains(entry.Key)).ToArray();
        // Several severities can change in one frame; gathering them gives one new pair instead of
        // a run of half-updated ones.
        CurrentAreaBottleneck = config
            .MainBottleneckTypes.Select(severities.GetBottleneckSeverity)
            .Merge()
            .OncePerFrame()
            .Select(_ => GetBottleneckWithSeverity())
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);

        (StatisticsBottleneckType, StatisticsBottleneckSeverity) GetBottleneckWithSeverity()
        {
            var slowest = stages.MinObj(stage => stage.Value.Value).Key;
            // Read from the slowest stage's own property, because the change that led here may
            // belong to another stage.
            return (slowest, severities.GetBottleneckSeverity(slowest).Value);
        }
    }

    public IReadOnlyReactiveProperty<(
        StatisticsBottleneckType Type,
        StatisticsBottleneckSeverity Severity
    )> CurrentAreaBottleneck { get; }
}
