using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Presentation.Feedback;

/// <summary>Shows a reward on a panel, and keeps the queue's callback until that has closed.</summary>
public interface IVisualFeedbackItemModel
{
    void Reward(RewardFeedbackItem item, Action onComplete);

    /// <summary>Calls the kept callback, once.</summary>
    void Complete();
}

public interface IDefaultVisualFeedbackItemModel : IVisualFeedbackItemModel
{
    IObservable<RewardFeedbackItem> OnReceived { get; }
}

public interface ISingleManagerCardFeedbackModel : IVisualFeedbackItemModel
{
    IObservable<IRewardItem> OnReceived { get; }
}

public interface ISingleScreenFeedbackModel : IVisualFeedbackItemModel
{
    void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete);
}

public interface IManagerCardFeedbackModel : IVisualFeedbackItemModel
{
    void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete);
}
