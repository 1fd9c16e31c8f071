namespace CountingHouse.Services.RewardedVideo.Statistics;

public interface IRewardedVideoStatisticPersistence<T>
    where T : struct, Enum
{
    T AdLocation { get; }
    DateTime WatchedAtUtc { get; }
    double Revenue { get; }
}

public sealed class RewardedVideoStatisticPersistence<T>(RewardedVideoStatisticSavegame savegame)
    : IRewardedVideoStatisticPersistence<T>
    where T : struct, Enum
{
    public T AdLocation { get; } = (T)Enum.ToObject(typeof(T), savegame.AdLocation);

    public DateTime WatchedAtUtc => savegame.WatchedAtUtc;

    public double Revenue => savegame.Revenue;

    public sealed class Factory
        : CustomFactory<
            RewardedVideoStatisticSavegame,
            IRewardedVideoStatisticPersistence<T>,
            RewardedVideoStatisticPersistence<T>
        >;
}
