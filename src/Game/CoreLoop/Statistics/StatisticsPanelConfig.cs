namespace CountingHouse.Game.CoreLoop.Statistics;

public interface IStatisticsPanelConfig
{
    /// <summary>The slowest stage is a bottleneck at this share of the fastest, or less.</summary>
    double BottleneckThreshold { get; }
    double SevereBottleneckThreshold { get; }

    /// <summary>Of equally slow stages, the later one counts as the slowest.</summary>
    IReadOnlyList<StatisticsBottleneckType> MainBottleneckTypes { get; }
}

public sealed record StatisticsPanelConfig(
    double BottleneckThreshold,
    double SevereBottleneckThreshold,
    IReadOnlyList<StatisticsBottleneckType> MainBottleneckTypes
) : IStatisticsPanelConfig;
