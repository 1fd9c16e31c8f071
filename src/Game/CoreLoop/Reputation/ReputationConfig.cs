/*
 * Holds the factors from which ComponentReputationIncreaseValueProvider works out reputation
 * gains.
 */
namespace CountingHouse.Game.CoreLoop.Reputation;

public interface IReputationConfig
{
    double RankUpReputationFactor { get; }
    /// <summary>
    /// Multiplies the amount for an upgrade, not the stage index directly.
    /// </summary>
    double UnlockReputationFactor { get; }
    double UpgradeReputationFactor { get; }
}

public sealed record ReputationConfig(
    double RankUpReputationFactor,
    double UnlockReputationFactor,
    double UpgradeReputationFactor
) : IReputationConfig;
