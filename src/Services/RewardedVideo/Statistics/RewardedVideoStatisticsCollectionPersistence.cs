namespace CountingHouse.Services.RewardedVideo.Statistics;

public interface IRewardedVideoStatisticsCollectionPersistence<T>
    where T : struct, Enum
{
    IReadOnlyList<IRewardedVideoStatisticPersistence<T>> Statistics { get; }

    void AddStatistic(RewardedVideoWatchedEvent watched);
}

public sealed class RewardedVideoStatisticsCollectionPersistence<T>(
    RewardedVideoStatisticsCollectionSavegame savegame,
    RewardedVideoStatisticPersistence<T>.Factory factory,
    IClock clock
) : IRewardedVideoStatisticsCollectionPersistence<T>
    where T : struct, Enum
{
    private readonly List<IRewardedVideoStatisticPersistence<T>> _statistics = savegame.Statistics.ConvertAll(
        factory.Create
    );

    public IReadOnlyList<IRewardedVideoStatisticPersistence<T>> Statistics => _statistics;

    public void AddStatistic(RewardedVideoWatchedEvent watched)
    {
        var record = new RewardedVideoStatisticSavegame
        {
            AdLocation = Convert.ToInt32(Enum.Parse<T>(watched.AdLocation)),
            WatchedAtUtc = clock.UtcNow,
            Revenue = watched.MaxInformation?.Revenue ?? 0,
        };
        savegame.Statistics.Add(record);
        _statistics.Add(factory.Create(record));
    }
}
