namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface IDefaultRewardFeedbackCommandFactory : IFactory<RewardFeedbackItem, int, IRewardFeedbackCommand>;

public sealed class DefaultRewardFeedbackCommand(
    RewardFeedbackItem item,
    int weight,
    IDefaultVisualFeedbackItemModel model
) : IRewardFeedbackCommand
{
    public int SortingWeight => weight;

    public void Execute(Action onComplete) => model.Reward(item, onComplete);

    public sealed class Factory
        : CustomFactory<RewardFeedbackItem, int, IRewardFeedbackCommand, DefaultRewardFeedbackCommand>,
            IDefaultRewardFeedbackCommandFactory;
}
