namespace CountingHouse.Game.BusinessMode.MiniGame;

public interface IBusinessModeMiniGamePanelModel
{
    /// <summary>The audit's animation has ended: what it won may now be shown.</summary>
    IObservable<Unit> OnMiniGameCompleted { get; }

    void CompleteMiniGame();
}
