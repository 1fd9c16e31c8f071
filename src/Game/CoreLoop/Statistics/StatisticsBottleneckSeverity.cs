namespace CountingHouse.Game.CoreLoop.Statistics;

/// <summary><see cref="ForcedNone"/> is only a strategy's vote, and never the outcome.</summary>
public enum StatisticsBottleneckSeverity
{
    ForcedNone = -1,
    None = 0,
    Bottleneck = 1,
    VerySevere = 2,
}
