/*
 * Carries the lines of a reward together with the way they are presented.
 */
namespace CountingHouse.Game.Economy.Rewards;

public enum RewardFeedbackType
{
    Silent = 0,
    CurrencyParticles = 1,
    FullscreenQueued = 2,
    SingleScreenAggregated = 3,
}

/// <summary>At least one line, and how the player is shown them.</summary>
public sealed class RewardDto(RewardFeedbackType rewardFeedbackType, params IRewardItem[] rewardItems)
{
    public RewardFeedbackType RewardFeedbackType => rewardFeedbackType;

    /// <summary>
    /// Copied, so later changes to the caller's array do not show here; a null or empty array
    /// throws.
    /// </summary>
    public IReadOnlyList<IRewardItem> RewardItems { get; } =
        rewardItems is { Length: > 0 } ? [.. rewardItems] : throw new ArgumentException("RewardItems cannot be empty");
}
