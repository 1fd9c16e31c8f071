/*
 * Works out how much reputation an upgrade, an unlock and a rank-up earn, each from a configured
 * factor and the index of the current stage, read anew at each call.
 */
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.CoreLoop.Reputation;

public interface IReputationIncreaseValueProvider
{
    double GetReputationAmountForUpgrade();
    double GetReputationAmountForUnlock();
    double GetReputationAmountForRankUp();
}

public sealed class ComponentReputationIncreaseValueProvider(IReputationConfig config, IStageModel stage)
    : IReputationIncreaseValueProvider
{
    public double GetReputationAmountForUpgrade() => config.UpgradeReputationFactor * stage.Stage.GetStageIndex();

    /// <summary>
    /// Builds on the upgrade amount: with an upgrade factor of 2, stage index 3 and an unlock
    /// factor of 5, an upgrade gives 6 and an unlock 30.
    /// </summary>
    public double GetReputationAmountForUnlock() => GetReputationAmountForUpgrade() * config.UnlockReputationFactor;

    public double GetReputationAmountForRankUp() => config.RankUpReputationFactor * stage.Stage.GetStageIndex();
}
