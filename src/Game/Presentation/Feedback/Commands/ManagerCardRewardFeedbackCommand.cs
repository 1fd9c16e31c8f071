namespace CountingHouse.Game.Presentation.Feedback.Commands;

public interface IManagerCardRewardFeedbackCommandFactory : IFactory<RewardFeedbackItem[], int, IRewardFeedbackCommand>;

/// <summary>Where no panel is bound for it, the reward goes unshown and does not hold the queue.</summary>
public sealed class ManagerCardRewardFeedbackCommand(
    RewardFeedbackItem[] items,
    int weight,
    IManagerCardFeedbackModel? model = null
) : IRewardFeedbackCommand
{
    public int SortingWeight => weight;

    public void Execute(Action onComplete)
    {
        if (model is null)
            onComplete();
        else
            model.RewardAll(items, onComplete);
    }

    public sealed class Factory
        : CustomFactory<RewardFeedbackItem[], int, IRewardFeedbackCommand, ManagerCardRewardFeedbackCommand>,
            IManagerCardRewardFeedbackCommandFactory;
}
