namespace CountingHouse.App.Time.Sessions;

public interface IGameStartEventSource
{
    /// <summary>Raised each time the Game scene starts.</summary>
    IObservable<Unit> OnGameStarted { get; }
}
