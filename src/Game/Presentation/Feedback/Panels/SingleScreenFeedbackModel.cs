/*
 * Sends rewards to the purchase panel as one list; a single reward becomes a list of one, so both
 * entries take the same path.
 */
namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class SingleScreenFeedbackModel(IPanelManagementService panels)
    : PanelFeedbackModel<PurchaseFeedbackPanelView, IReadOnlyList<RewardFeedbackItem>>(panels),
        ISingleScreenFeedbackModel
{
    public void Reward(RewardFeedbackItem item, Action onComplete) => RewardAll([item], onComplete);

    public void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete) => Show(items, onComplete);
}
