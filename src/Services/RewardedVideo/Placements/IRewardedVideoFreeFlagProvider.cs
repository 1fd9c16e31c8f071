namespace CountingHouse.Services.RewardedVideo.Placements;

public interface IRewardedVideoFreeFlagProvider
{
    /// <summary>Rewards are granted without their video.</summary>
    IReadOnlyReactiveProperty<bool> AutoGiveReward { get; }

    /// <summary>The text of a <see cref="RewardedVideoSkipReason"/>.</summary>
    IReadOnlyReactiveProperty<string> CurrentSkipReason { get; }
}
