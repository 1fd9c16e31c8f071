namespace CountingHouse.Game.Economy.Rewards;

/// <summary>Shows rewards that have already been granted, one after the other.</summary>
public interface IRewardFeedbackModel
{
    IObservable<Unit> OnFeedbackCompleted { get; }

    /// <summary>Hears of a reward before its lines are added, so that what will fly to a counter waits for its flight.</summary>
    void Announce(RewardDto reward) { }

    void Enqueue(RewardDto reward);
}
