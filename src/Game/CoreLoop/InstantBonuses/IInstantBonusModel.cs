namespace CountingHouse.Game.CoreLoop.InstantBonuses;

/// <summary>A reward for a video, offered for a while in a bubble.</summary>
public interface IInstantBonusProvider
{
    InstantBonusType InstantBonusType { get; }
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }
    IObservable<Unit> AdShown { get; }
}

public interface IInstantBonusModel : IInstantBonusProvider
{
    /// <summary>Ends the offer and starts the wait for the next.</summary>
    void Dismiss();
    void ShowAd();
}
