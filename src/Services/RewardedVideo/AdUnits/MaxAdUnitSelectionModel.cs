/*
 * Hands the statistics to the ad unit provider whenever the total watched count emits, so that the
 * chosen unit follows the revenue of recent videos.
 */
using CountingHouse.Services.RewardedVideo.Statistics;

namespace CountingHouse.Services.RewardedVideo.AdUnits;

public sealed class MaxAdUnitSelectionModel<T>(
    IDisposer disposer,
    IRewardedVideoStatisticsModel<T> statistics,
    IMaxMediationAdUnitProvider<T> adUnitProvider
) : IInitializable
    where T : struct, Enum
{
    public void Initialize() =>
        statistics
            .TotalWatchedCount.Subscribe(_ => adUnitProvider.UpdateFromStatistics(statistics.Statistics))
            .AddTo(disposer);
}
