/*
 * Publishes the ad unit to use, chosen by the average revenue of the latest paid videos. It starts
 * with the default unit and changes only through UpdateFromStatistics.
 */
using CountingHouse.Services.RewardedVideo.Statistics;

namespace CountingHouse.Services.RewardedVideo.AdUnits;

public interface IMaxMediationAdUnitProvider<T>
    where T : struct, Enum
{
    IReadOnlyReactiveProperty<string> RewardedAdUnitId { get; }

    void UpdateFromStatistics(IReadOnlyList<IRewardedVideoStatisticPersistence<T>> statistics);
}

public sealed class MaxMediationAdUnitProvider<T>(MaxMediationAdUnitConfig config) : IMaxMediationAdUnitProvider<T>
    where T : struct, Enum
{
    private readonly ReactiveProperty<string> _rewardedAdUnit = new(config.DefaultAdUnitId);

    public IReadOnlyReactiveProperty<string> RewardedAdUnitId => _rewardedAdUnit;

    public void UpdateFromStatistics(IReadOnlyList<IRewardedVideoStatisticPersistence<T>> statistics)
    {
        // Videos without revenue, such as the -1 that AdInfo gives for an unknown one, are removed
        // before the cut, so they neither lower the average nor take up a place in it.
        var recent = statistics
            .Where(video => video.Revenue > 0)
            .OrderByDescending(video => video.WatchedAtUtc)
            .Take(config.RollingAverageCutOff)
            .ToList();
        // Average throws on an empty list, so the default covers that case.
        _rewardedAdUnit.Value = recent is []
            ? config.DefaultAdUnitId
            : config.GetAdUnitId(recent.Average(video => video.Revenue));
    }
}
