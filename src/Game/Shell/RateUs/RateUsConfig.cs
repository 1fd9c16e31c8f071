/*
 * Carries the reward and display settings that RateUsModel reads.
 */
namespace CountingHouse.Game.Shell.RateUs;

public sealed record RateUsConfig(double GemRewardAmount, bool ShowStars, bool GiveReward, float RewardDelaySeconds);
