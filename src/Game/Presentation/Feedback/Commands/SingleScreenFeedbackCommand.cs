/*
 * Shows a batch of rewards together on one screen, through the model's RewardAll. Without a model,
 * Execute shows nothing and completes at once.
 */
namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface ISingleScreenFeedbackCommandFactory : IFactory<RewardFeedbackItem[], int, IRewardFeedbackCommand>;

public sealed class SingleScreenFeedbackCommand(
    RewardFeedbackItem[] items,
    int weight,
    ISingleScreenFeedbackModel? model = null
) : PanelRewardFeedbackCommand<ISingleScreenFeedbackModel>(weight, model, (m, done) => m.RewardAll(items, done))
{
    public sealed class Factory
        : CustomFactory<RewardFeedbackItem[], int, IRewardFeedbackCommand, SingleScreenFeedbackCommand>,
            ISingleScreenFeedbackCommandFactory;
}
