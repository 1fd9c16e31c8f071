namespace CountingHouse.Services.RewardedVideo.Statistics;

public sealed class RewardedVideoStatisticsCollectionSavegame
{
    /// <summary>Oldest first. Never trimmed: its length is the number of videos watched.</summary>
    public List<RewardedVideoStatisticSavegame> Statistics = [];
}

public sealed class RewardedVideoStatisticSavegame
{
    public int AdLocation;
    public DateTime WatchedAtUtc;
    public double Revenue;
}
