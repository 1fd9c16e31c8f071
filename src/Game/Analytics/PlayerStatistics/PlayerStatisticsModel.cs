/*
 * Keeps running totals of watched videos, ad revenue and sessions, and tells the analytics service
 * when one is worth reporting. The totals live in the persistence, so counting goes on where the
 * last run stopped. One video can cause up to three reports, in the order of CountVideo: the video
 * itself, the revenue threshold and the amount.
 */
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Analytics.Marketing;
using CountingHouse.Services.RewardedVideo;

namespace CountingHouse.Game.Analytics.PlayerStatistics;

public interface IPlayerStatisticsAnalyticService
{
    void InvokeAdWatchedProviders(double totalPlayerRevenue);
    void InvokeAdAmountWatchedProviders(int amountOfAdsWatched, double totalPlayerRevenue);
    void InvokeAdRevenueThresholdProviders(double totalPlayerRevenue);
    void InvokeSecondSessionRunProviders();
}

/// <summary>Counts videos and sessions over the life of a savegame, and reports the round numbers.</summary>
public sealed class PlayerStatisticsModel(
    IPlayerStatisticsPersistence persistence,
    ISessionService sessions,
    IRewardedVideoService videos,
    IPlayerStatisticsAnalyticService analytics,
    IDisposer disposer
) : IInitializable
{
    public void Initialize()
    {
        // Videos that were not watched successfully count for neither revenue nor amount.
        videos.OnVideoWatched.Where(video => video.Success).Subscribe(CountVideo).AddTo(disposer);
        sessions.OnSessionStart.Subscribe(CountSession).AddTo(disposer);
    }

    private void CountVideo(RewardedVideoWatchedEvent video)
    {
        // Unknown revenue counts as 0 and so does a negative value, so the total can't fall.
        var total = persistence.TotalPlayerAdRevenue.Value += Math.Max(0, video.MaxInformation?.Revenue ?? 0);
        analytics.InvokeAdWatchedProviders(total);

        // The saved flag limits this to one report per savegame: going from 0.08 to 0.13 reports,
        // going on to 0.2 does not.
        if (total >= MarketingEventConstants.AdRevenueThreshold && !persistence.PlayerBreachedAdRevenueThreshold.Value)
        {
            persistence.PlayerBreachedAdRevenueThreshold.Value = true;
            analytics.InvokeAdRevenueThresholdProviders(total);
        }

        var count = ++persistence.AmountOfAdsWatched.Value;
        // Reports at 5, 10, 15 and so on up to 500; a count of 7 or 505 is skipped.
        if (count <= MarketingEventConstants.AdEventMaxAmount && count % MarketingEventConstants.AdEventFrequency == 0)
            analytics.InvokeAdAmountWatchedProviders(count, total);
    }

    private void CountSession()
    {
        // The test is for equality, so the third and later sessions report nothing.
        if (++persistence.AmountOfGameSessions.Value == MarketingEventConstants.AmountOfSessions)
            analytics.InvokeSecondSessionRunProviders();
    }
}
