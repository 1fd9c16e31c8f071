namespace CountingHouse.App.Time.Countdowns;

public interface ICountdownTimerState
{
    IReadOnlyReactiveProperty<double> SecondsLeft { get; }

    /// <summary>From 0 to 1.</summary>
    IReadOnlyReactiveProperty<float> TimerProgress { get; }

    IObservable<Unit> OnExpire { get; }
    IReadOnlyReactiveProperty<bool> IsRunning { get; }
}

/// <summary>Starting a running timer restarts it. One started with no time left expires inside the call.</summary>
public interface ICountdownTimer : ICountdownTimerState
{
    void StartFromNow(double seconds);
    void StartWithElapsedTime(double duration, double elapsed);
    void Cancel();
}
