/*
 * Holds the current severity of each bottleneck type as an observable property, recalculated
 * through the facade when rates change.
 */
namespace CountingHouse.Game.CoreLoop.Statistics.Severities;

public interface IStatisticsPanelSeverityModel
{
    IReadOnlyReactiveProperty<StatisticsBottleneckSeverity> GetBottleneckSeverity(StatisticsBottleneckType type);
}

public sealed class StatisticsPanelSeverityModel : AbstractDisposableFeature, IStatisticsPanelSeverityModel
{
    private readonly Dictionary<StatisticsBottleneckType, ReactiveProperty<StatisticsBottleneckSeverity>> _severities;

    public StatisticsPanelSeverityModel(IStatisticsPanelValueModel values, ISeverityDeterminationFacade facade)
    {
        // One property for each rate, starting at None, the enum's zero value.
        _severities = values.BottleneckValues.Keys.ToDictionary(
            type => type,
            _ => new ReactiveProperty<StatisticsBottleneckSeverity>()
        );
        // However many rates move in a frame, the severities are worked out once.
        values.BottleneckValues.Values.Merge().OncePerFrame().SubscribeBlind(DefineBottlenecks).AddTo(Disposer);

        void DefineBottlenecks()
        {
            // All types are redone, since one rate affects the others: a faster vault can make the
            // service area the slowest stage.
            foreach (var (type, severity) in _severities)
                severity.Value = facade.GetSeverity(type);
        }
    }

    public IReadOnlyReactiveProperty<StatisticsBottleneckSeverity> GetBottleneckSeverity(
        StatisticsBottleneckType type
    ) => _severities[type];
}
