/*
 * Holds the keys for the context of rewarded video events. Because nameof supplies the text,
 * renaming a constant also changes the reported key.
 */
namespace CountingHouse.Game.Analytics.Videos;

public static class RewardedVideoContext
{
    /// <summary>
    /// RewardedVideoContextFactory adds the stage and region to each context it builds, as
    /// integers.
    /// </summary>
    public const string StageId = nameof(StageId);
    public const string RegionId = nameof(RegionId);
    /// <summary>
    /// Watches and displays are separate counts, and both go into the instant cash context.
    /// </summary>
    public const string InstantCashWatchesSinceSessionStart = nameof(InstantCashWatchesSinceSessionStart);
    public const string InstantCashDisplaysSinceSessionStart = nameof(InstantCashDisplaysSinceSessionStart);
    public const string AdBoostWatchesSinceSessionStart = nameof(AdBoostWatchesSinceSessionStart);
    public const string AdBoostSeconds = nameof(AdBoostSeconds);
    public const string AdBoostLimitSeconds = nameof(AdBoostLimitSeconds);
    public const string IdleCash = nameof(IdleCash);
    public const string IdleTimeSeconds = nameof(IdleTimeSeconds);
    public const string IdleTimeLimitSeconds = nameof(IdleTimeLimitSeconds);
    public const string AreaExpansionTimeSeconds = nameof(AreaExpansionTimeSeconds);
    public const string SkippedAreaExpansionTimeSeconds = nameof(SkippedAreaExpansionTimeSeconds);
    public const string AreaId = nameof(AreaId);
    public const string AreaName = nameof(AreaName);
    public const string Level = nameof(Level);
}
