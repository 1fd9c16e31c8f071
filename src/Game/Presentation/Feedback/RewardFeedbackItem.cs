/*
 * Carries one reward item, and compares by it, as records do.
 */
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Presentation.Feedback;

public sealed record RewardFeedbackItem(IRewardItem RewardItem);
