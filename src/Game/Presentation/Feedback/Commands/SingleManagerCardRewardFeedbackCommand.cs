/*
 * Shows one manager card on its own panel, by passing the item to the model's Reward. The model is
 * optional: without it the base command completes straight away and the card goes unshown.
 */
namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface ISingleManagerCardRewardFeedbackCommandFactory
    : IFactory<RewardFeedbackItem, int, IRewardFeedbackCommand>;

public sealed class SingleManagerCardRewardFeedbackCommand(
    RewardFeedbackItem item,
    int weight,
    ISingleManagerCardFeedbackModel? model = null
) : PanelRewardFeedbackCommand<ISingleManagerCardFeedbackModel>(weight, model, (m, done) => m.Reward(item, done))
{
    public sealed class Factory
        : CustomFactory<RewardFeedbackItem, int, IRewardFeedbackCommand, SingleManagerCardRewardFeedbackCommand>,
            ISingleManagerCardRewardFeedbackCommandFactory;
}
