namespace CountingHouse.App.Time.Sessions;

public interface ISessionService
{
    IObservable<Unit> OnSessionStart { get; }

    /// <summary>Returns from the background.</summary>
    IReadOnlyReactiveProperty<int> AppPausesSinceStart { get; }

    /// <summary>The first session of a new game is number 0.</summary>
    IReadOnlyReactiveProperty<int> CurrentSessionCount { get; }
}

public interface IDebugSessionService
{
    void SetSessionCount(int count);
    void StopUpdating();
}
