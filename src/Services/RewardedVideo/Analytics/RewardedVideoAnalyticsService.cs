/*
 * Forwards the video service's events to the analytics providers and reports an ad that was on
 * screen when the last run died. For that it remembers the last loaded ad, stores it when a start
 * is requested, and clears the store when a video closes or VideoFailedToStart fires.
 */
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Services.RewardedVideo.Analytics;

public sealed class RewardedVideoAnalyticsService(
    IReadOnlyList<IRewardedVideoAnalyticsProvider> providers,
    IRewardedVideoService service,
    IInterruptedRewardedAdPersistence persistence,
    ILogger logger,
    IDisposer disposer
) : IInitializable
{
    /// <summary>
    /// Kept in memory because VideoStartRequested carries no ad. While it is null, a start request
    /// stores nothing.
    /// </summary>
    private SerializableAdCrashDetails? _readyVideo;

    public void Initialize()
    {
        service
            .OnVideoWatched.Subscribe(video =>
                Notify(to =>
                    to.OnRewardedVideoWatched(video.Success, video.AdLocation, video.MaxInformation, video.Context)
                )
            )
            .AddTo(disposer);
        service
            .OnVideoSkipped.Subscribe(skip => Notify(to => to.OnRewardedVideoSkipped(skip.AdLocation, skip.SkipReason)))
            .AddTo(disposer);

        // Has to come before the subscriptions below: a start or a close would overwrite or delete
        // the entry that the last run left.
        ReportInterruptedAd();
        service
            .VideoReady.Subscribe(ad =>
                _readyVideo = new(ad.AdUnitIdentifier, ad.NetworkName, ad.Placement, ad.CreativeIdentifier, ad.Revenue)
            )
            .AddTo(disposer);
        service.VideoStartRequested.Subscribe(() => Store(_readyVideo)).AddTo(disposer);
        service.VideoClosed.Merge(service.VideoFailedToStart).Subscribe(() => Store(null)).AddTo(disposer);
    }

    private void ReportInterruptedAd()
    {
        if (!persistence.InterruptedRewardedAd.TryGetValue(out var ad))
            return;
        Notify(to =>
            to.OnRewardedVideoCrashed(
                ad.AdUnitIdentifier,
                ad.NetworkName,
                ad.Placement,
                ad.CreativeIdentifier,
                ad.Revenue
            )
        );
        // Cleared after the report, so that the next start does not report the same ad again.
        Store(null);
    }

    private void Store(SerializableAdCrashDetails? ad) => persistence.InterruptedRewardedAd = ad.ToOptional();

    private void Notify(Action<IRewardedVideoAnalyticsProvider> call) => providers.Notify(logger, call);
}
