namespace CountingHouse.Game.Economy.Rewards;

/// <summary>Shows rewards that have already been granted, one after the other.</summary>
public interface IRewardFeedbackModel
{
    IObservable<Unit> OnFeedbackCompleted { get; }

    void Enqueue(RewardDto reward);
}
