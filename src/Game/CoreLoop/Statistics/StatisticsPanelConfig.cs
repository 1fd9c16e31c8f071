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
    // Every item looks its colours up on each change of severity; the lists never change after loading.
    private readonly ColorCache _colors = new();
    private readonly ColorCache _subBottleneckColors = new();

    /// <summary>A copy may be given other lists, so it starts with caches of its own.</summary>
    private StatisticsPanelConfig(StatisticsPanelConfig original)
    {
        (BottleneckThreshold, SevereBottleneckThreshold, MainBottleneckTypes) = (
            original.BottleneckThreshold,
            original.SevereBottleneckThreshold,
            original.MainBottleneckTypes
        );
        (Colors, SubBottleneckColors) = (original.Colors, original.SubBottleneckColors);
        (_colors, _subBottleneckColors) = (new(), new());
    }

    public SeverityColorConfig GetColors(StatisticsBottleneckSeverity severity)
    {
        if (!_colors.TryGetValue(severity, out var entry))
            _colors[severity] = entry = Colors.First(each => each.Severity == severity);
        return entry;
    }

    public SeverityColorConfig GetSubBottleneckColors(StatisticsBottleneckSeverity severity)
    {
        if (!_subBottleneckColors.TryGetValue(severity, out var entry))
            _subBottleneckColors[severity] = entry =
                SubBottleneckColors.FirstOrDefault(each => each.Severity == severity) ?? GetColors(severity);
        return entry;
    }

    /// <summary>What the lists say, remembered: it takes no part in telling two configurations apart.</summary>
    private sealed class ColorCache : Dictionary<StatisticsBottleneckSeverity, SeverityColorConfig>
    {
        public override bool Equals(object? obj) => obj is ColorCache;

        public override int GetHashCode() => 0;
    }
}

public sealed record SeverityColorConfig(
    StatisticsBottleneckSeverity Severity,
    Gradient BackgroundGradient,
    Color TextColor,
    Color ValueBackgroundColor
);
