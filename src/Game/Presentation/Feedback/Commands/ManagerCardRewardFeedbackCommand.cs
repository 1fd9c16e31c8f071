/*
 * Shows a batch of manager cards in one reveal, by passing the items to the model's RewardAll. The
 * model may be null, and the base command then completes at once.
 */
namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface IManagerCardRewardFeedbackCommandFactory : IFactory<RewardFeedbackItem[], int, IRewardFeedbackCommand>;

public sealed class ManagerCardRewardFeedbackCommand(
    RewardFeedbackItem[] items,
    int weight,
    IManagerCardFeedbackModel? model = null
) : PanelRewardFeedbackCommand<IManagerCardFeedbackModel>(weight, model, (m, done) => m.RewardAll(items, done))
{
    public sealed class Factory
        : CustomFactory<RewardFeedbackItem[], int, IRewardFeedbackCommand, ManagerCardRewardFeedbackCommand>,
            IManagerCardRewardFeedbackCommandFactory;
}
