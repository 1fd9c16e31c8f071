namespace CountingHouse.Game.BusinessMode.MiniGame;

public interface IBusinessModeMiniGameModel
{
    /// <summary>An audit is being played, won or lost.</summary>
    IObservable<Unit> OnMiniGameStarted { get; }

    /// <summary>The last audit played; before any, the current chapter and not won.</summary>
    MiniGameStateDto MiniGameState { get; }

    /// <summary>The last audit was won and its rewards wait for the audit's animation to end.</summary>
    bool PaidChapterRewards { get; }

    /// <summary>Plays the audit with the line-up; short of the requirement it asks for confirmation first.</summary>
    void StartMiniGame();

    /// <summary>Plays the audit knowing that it is lost.</summary>
    void OpenMiniGame();
}
