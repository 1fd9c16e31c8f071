using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckSeverity;

namespace CountingHouse.Game.CoreLoop.Statistics.Severities;

/// <summary>One vote on a bottleneck. <see cref="ForcedNone"/> overrules all others.</summary>
public interface ISeverityDeterminationStrategy
{
    StatisticsBottleneckSeverity GetSeverity();
}

/// <summary>No warning about what the player can no longer improve.</summary>
public sealed class IsMaxedOutSeverityDeterminationStrategy(
    Func<IComponentModel, bool> counts,
    IPlayableStageModel stage
) : ISeverityDeterminationStrategy
{
    public StatisticsBottleneckSeverity GetSeverity() =>
        stage[RegionId.Region_0].AllComponents().Where(counts).All(component => component.UpgradeModel.IsMaxed.Value)
            ? ForcedNone
            : None;
}

/// <summary>Only the slowest stage is a bottleneck, and the more so the further it trails the fastest.</summary>
public sealed class MainBottleneckPercentageSeverityDeterminationStrategy(
    StatisticsBottleneckType main,
    IStatisticsPanelConfig config,
    IStatisticsPanelValueModel values
) : ISeverityDeterminationStrategy
{
    public StatisticsBottleneckSeverity GetSeverity()
    {
        if (config.MainBottleneckTypes.MinObj(type => ValueOf(type)) != main)
            return ForcedNone;

        // Where nothing runs yet the ratio is not a number, which makes a plain bottleneck.
        var ratio = ValueOf(main) / config.MainBottleneckTypes.Max(ValueOf);
        return ratio > config.BottleneckThreshold ? None
            : ratio <= config.SevereBottleneckThreshold ? VerySevere
            : Bottleneck;
    }

    private double ValueOf(StatisticsBottleneckType type) => values.BottleneckValues[type].Value;
}

/// <summary>Of doors and carts, only the weaker half is a bottleneck.</summary>
public sealed class VaultSubBottleneckSeverityDeterminationStrategy(
    StatisticsBottleneckType half,
    IStatisticsPanelValueModel values
) : ISeverityDeterminationStrategy
{
    public StatisticsBottleneckSeverity GetSeverity() => values.WeakerVaultHalf() == half ? Bottleneck : ForcedNone;
}
