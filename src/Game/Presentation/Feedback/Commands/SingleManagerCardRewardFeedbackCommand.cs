namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface ISingleManagerCardRewardFeedbackCommandFactory
    : IFactory<RewardFeedbackItem, int, IRewardFeedbackCommand>;

/// <summary>Where no panel is bound for it, the reward goes unshown and does not hold the queue.</summary>
public sealed class SingleManagerCardRewardFeedbackCommand(
    RewardFeedbackItem item,
    int weight,
    ISingleManagerCardFeedbackModel? model = null
) : IRewardFeedbackCommand
{
    public int SortingWeight => weight;

    public void Execute(Action onComplete)
    {
        if (model is null)
            onComplete();
        else
            model.Reward(item, onComplete);
    }

    public sealed class Factory
        : CustomFactory<RewardFeedbackItem, int, IRewardFeedbackCommand, SingleManagerCardRewardFeedbackCommand>,
            ISingleManagerCardRewardFeedbackCommandFactory;
}
