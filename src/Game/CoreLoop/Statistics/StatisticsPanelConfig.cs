namespace CountingHouse.Game.CoreLoop.Statistics;

public interface IStatisticsPanelConfig
{
    /// <summary>The slowest stage is a bottleneck at this share of the fastest, or less.</summary>
    double BottleneckThreshold { get; }
    double SevereBottleneckThreshold { get; }

    /// <summary>Of equally slow stages, the later one counts as the slowest.</summary>
    IReadOnlyList<StatisticsBottleneckType> MainBottleneckTypes { get; }

    SeverityColorConfig GetColors(StatisticsBottleneckSeverity severity);

    /// <summary>The main colours stand in for a severity that has none of its own.</summary>
    SeverityColorConfig GetSubBottleneckColors(StatisticsBottleneckSeverity severity);
}

public sealed record StatisticsPanelConfig(
    double BottleneckThreshold,
    double SevereBottleneckThreshold,
    IReadOnlyList<StatisticsBottleneckType> MainBottleneckTypes,
    IReadOnlyList<SeverityColorConfig> Colors,
    IReadOnlyList<SeverityColorConfig> SubBottleneckColors
) : IStatisticsPanelConfig
{
    public SeverityColorConfig GetColors(StatisticsBottleneckSeverity severity) =>
        Colors.First(entry => entry.Severity == severity);

    public SeverityColorConfig GetSubBottleneckColors(StatisticsBottleneckSeverity severity) =>
        SubBottleneckColors.FirstOrDefault(entry => entry.Severity == severity) ?? GetColors(severity);
}

public sealed record SeverityColorConfig(
    StatisticsBottleneckSeverity Severity,
    Gradient BackgroundGradient,
    Color TextColor,
    Color ValueBackgroundColor
);
