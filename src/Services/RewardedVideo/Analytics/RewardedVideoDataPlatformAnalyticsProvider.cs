/*
 * Turns each rewarded video event into a payload and publishes it through the data platform's SDK.
 * RewardedVideoAnalyticsService makes the calls; the provider keeps no state and filters nothing,
 * so one call gives one payload.
 */
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.RewardedVideo.Analytics;

public interface IRewardedVideoAnalyticsProvider
{
    /// <summary>
    /// A call does not mean that the video was finished: success may be false, and maxInformation
    /// and context may be null.
    /// </summary>
    void OnRewardedVideoWatched(
        bool success,
        string placement,
        MaxInformation? maxInformation,
        Dictionary<string, object>? context
    );
    /// <summary>
    /// Called at the start of the run after the one that died, so the values come from the stored
    /// entry and not from an ad loaded now.
    /// </summary>
    void OnRewardedVideoCrashed(
        string adUnitIdentifier,
        string networkName,
        string placement,
        string creativeIdentifier,
        double revenue
    );
    void OnRewardedVideoSkipped(string adLocation, string skipReason);
}

public sealed class RewardedVideoDataPlatformAnalyticsProvider(IDataPlatformSdk sdk) : IRewardedVideoAnalyticsProvider
{
    public void OnRewardedVideoWatched(
        bool success,
        string placement,
        MaxInformation? maxInformation,
        Dictionary<string, object>? context
    ) => sdk.Publish(new AdWatchedPayload(success, placement, maxInformation, context));

    public void OnRewardedVideoCrashed(
        string adUnitIdentifier,
        string networkName,
        string placement,
        string creativeIdentifier,
        double revenue
    ) => sdk.Publish(new AdCrashPayload(adUnitIdentifier, networkName, placement, creativeIdentifier, revenue));

    public void OnRewardedVideoSkipped(string adLocation, string skipReason) =>
        sdk.Publish(new AdSkippedPayload(adLocation, skipReason));
}
