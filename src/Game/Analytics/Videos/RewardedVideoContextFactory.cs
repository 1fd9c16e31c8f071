/*
 * Builds the context dictionaries for rewarded videos, one kind each for instant cash, ad boost
 * and idle cash. Each creator fills in the figures its caller passes and hands the dictionary to
 * Located, which adds where the player is. The figures are neither checked nor converted, so
 * counts and seconds must be right on arrival.
 */
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Analytics.Videos;

/// <summary>What the event of a watched video says about why it was watched.</summary>
public interface IRewardedVideoContextFactory
{
    Dictionary<string, object> CreateInstantCashContext(int instantCashShownCount, int instantCashWatchCount);
    Dictionary<string, object> CreateAdBoostContext(
        int adBoostWatches,
        double adBoostSeconds,
        double adBoostLimitSeconds
    );
    Dictionary<string, object> CreateIdleCashContext(
        double idleCash,
        double idleTimeSeconds,
        long idleTimeLimitSeconds
    );
}

public sealed class RewardedVideoContextFactory(IGameWorldModel world, IPlayableRegionSelectionModel region)
    : IRewardedVideoContextFactory
{
    /// <summary>
    /// Shown count comes first and watch count second; both are ints, so swapped arguments would
    /// still compile.
    /// </summary>
    public Dictionary<string, object> CreateInstantCashContext(int instantCashShownCount, int instantCashWatchCount) =>
        Located(
            new()
            {
                [RewardedVideoContext.InstantCashDisplaysSinceSessionStart] = instantCashShownCount,
                [RewardedVideoContext.InstantCashWatchesSinceSessionStart] = instantCashWatchCount,
            }
        );

    public Dictionary<string, object> CreateAdBoostContext(
        int adBoostWatches,
        double adBoostSeconds,
        double adBoostLimitSeconds
    ) =>
        Located(
            new()
            {
                [RewardedVideoContext.AdBoostWatchesSinceSessionStart] = adBoostWatches,
                [RewardedVideoContext.AdBoostSeconds] = adBoostSeconds,
                [RewardedVideoContext.AdBoostLimitSeconds] = adBoostLimitSeconds,
            }
        );

    /// <summary>
    /// Boxed values keep their own types: the limit stays a long while the idle time is a double.
    /// </summary>
    public Dictionary<string, object> CreateIdleCashContext(
        double idleCash,
        double idleTimeSeconds,
        long idleTimeLimitSeconds
    ) =>
        Located(
            new()
            {
                [RewardedVideoContext.IdleCash] = idleCash,
                [RewardedVideoContext.IdleTimeSeconds] = idleTimeSeconds,
                [RewardedVideoContext.IdleTimeLimitSeconds] = idleTimeLimitSeconds,
            }
        );

    /// <summary>
    /// Extends the given dictionary in place and returns it, which suits the fresh one that each
    /// creator passes. Stage and region are read at the time of the call, so a context kept for
    /// later still shows where it was created.
    /// </summary>
    private Dictionary<string, object> Located(Dictionary<string, object> context)
    {
        context[RewardedVideoContext.StageId] = (int)world.Stage;
        context[RewardedVideoContext.RegionId] = (int)region.Selected.Value;
        return context;
    }
}
