namespace CountingHouse.App.Time.Sessions;

public interface IGameStartEventSource
{
    IObservable<Unit> OnGameStarted { get; }
}
