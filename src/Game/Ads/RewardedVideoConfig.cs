/*
 * Carries the loading time limit for rewarded videos, read-only once constructed.
 */
namespace CountingHouse.Game.Ads;

public interface IRewardedVideoConfig
{
    float MaxLoadingTime { get; }
}

public sealed record RewardedVideoConfig(float MaxLoadingTime) : IRewardedVideoConfig;
