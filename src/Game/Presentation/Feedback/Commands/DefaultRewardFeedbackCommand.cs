/*
 * Shows one reward on the default panel: the base command calls the model's Reward with the item
 * and the queue's callback. The model is a required argument here.
 */
namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface IDefaultRewardFeedbackCommandFactory : IFactory<RewardFeedbackItem, int, IRewardFeedbackCommand>;

public sealed class DefaultRewardFeedbackCommand(
    RewardFeedbackItem item,
    int weight,
    IDefaultVisualFeedbackItemModel model
) : PanelRewardFeedbackCommand<IDefaultVisualFeedbackItemModel>(weight, model, (m, done) => m.Reward(item, done))
{
    public sealed class Factory
        : CustomFactory<RewardFeedbackItem, int, IRewardFeedbackCommand, DefaultRewardFeedbackCommand>,
            IDefaultRewardFeedbackCommandFactory;
}
