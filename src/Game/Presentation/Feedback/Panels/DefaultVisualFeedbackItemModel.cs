/*
 * Passes a reward and its callback to the Show of its base, typed for the default panel.
 */
namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class DefaultVisualFeedbackItemModel(IPanelManagementService panels)
    : PanelFeedbackModel<DefaultFeedbackPanelView, RewardFeedbackItem>(panels),
        IDefaultVisualFeedbackItemModel
{
    public void Reward(RewardFeedbackItem item, Action onComplete) => Show(item, onComplete);
}
