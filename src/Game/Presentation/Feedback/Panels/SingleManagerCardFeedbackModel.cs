/*
 * Passes one reward item unchanged to the single manager panel through Show, whose callback runs
 * when that panel closes.
 */
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class SingleManagerCardFeedbackModel(IPanelManagementService panels)
    : PanelFeedbackModel<SingleManagerCardFeedbackPanelView, IRewardItem>(panels),
        ISingleManagerCardFeedbackModel
{
    public void Reward(RewardFeedbackItem item, Action onComplete) => Show(item.RewardItem, onComplete);
}
