namespace CountingHouse.Services.RewardedVideo.Statistics;

public interface IRewardedVideoStatisticsModel<T>
    where T : struct, Enum
{
    IReadOnlyList<IRewardedVideoStatisticPersistence<T>> Statistics { get; }
    IReadOnlyReactiveProperty<int> TotalWatchedCount { get; }
    IReadOnlyReactiveProperty<T> LastAdLocation { get; }
    IReadOnlyReactiveProperty<DateTime> LastWatchedAtUtc { get; }
}

public interface IDebugRewardedVideoStatisticsModel<T> : IRewardedVideoStatisticsModel<T>
    where T : struct, Enum
{
    /// <summary>They are recorded under the first placement.</summary>
    void AddAdsWatched(int amount, double totalRevenue = 0);
}

public sealed class RewardedVideoStatisticsModel<T> : IDebugRewardedVideoStatisticsModel<T>
    where T : struct, Enum
{
    private readonly IRewardedVideoStatisticsCollectionPersistence<T> _persistence;
    private readonly ReactiveProperty<int> _totalWatchedCount = new();
    private readonly ReactiveProperty<T> _lastAdLocation = new();
    private readonly ReactiveProperty<DateTime> _lastWatchedAtUtc = new();

    public RewardedVideoStatisticsModel(
        IDisposer disposer,
        IRewardedVideoStatisticsCollectionPersistence<T> persistence,
        IRewardedVideoService service
    )
    {
        _persistence = persistence;
        UpdateAggregations();
        service.OnVideoWatched.Where(watched => watched.Success).Subscribe(OnVideoSuccess).AddTo(disposer);
    }

    public IReadOnlyList<IRewardedVideoStatisticPersistence<T>> Statistics => _persistence.Statistics;
    public IReadOnlyReactiveProperty<int> TotalWatchedCount => _totalWatchedCount;
    public IReadOnlyReactiveProperty<T> LastAdLocation => _lastAdLocation;
    public IReadOnlyReactiveProperty<DateTime> LastWatchedAtUtc => _lastWatchedAtUtc;

    public void AddAdsWatched(int amount, double totalRevenue = 0)
    {
        for (var i = 0; i < amount; i++)
            OnVideoSuccess(new(true, default(T).ToString(), new("", "", "", totalRevenue / amount), null));
    }

    private void OnVideoSuccess(RewardedVideoWatchedEvent watched)
    {
        _persistence.AddStatistic(watched);
        UpdateAggregations();
    }

    private void UpdateAggregations()
    {
        _totalWatchedCount.Value = Statistics.Count;
        var newest = Statistics.MaxBy(video => video.WatchedAtUtc);
        _lastAdLocation.Value = newest?.AdLocation ?? default;
        _lastWatchedAtUtc.Value = newest?.WatchedAtUtc ?? DateTime.MinValue;
    }
}
