/*
 * Runs one timed action on a countdown timer and exposes the timer's state as its own. The timer
 * knows only the seconds left, so the total length is kept here, and elapsed time is the length
 * minus what is left. A change of length restarts the timer with that elapsed time.
 */
using CountingHouse.App.Time.Countdowns;

namespace CountingHouse.Game.Actors.Components;

/// <summary>An actor's timed action, on game time.</summary>
public interface IProgressActorComponent : IActorComponent
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }
    IReadOnlyReactiveProperty<double> EndsInSeconds { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }

    /// <summary>With no length, it turns active and inactive again before this returns.</summary>
    void Start(double seconds);
    void Skip();
    void Extend(double seconds);
    void ChangeDuration(double seconds);
}

public interface IProgressActorComponentFactory : IFactory<IProgressActorComponent>;

/// <summary>Counts elapsed game time, not dates: a change of length is right at any time scale, and after a pause.</summary>
public sealed class ProgressDataComponent : AbstractDataComponent, IProgressActorComponent
{
    private readonly ICountdownTimer _timer;
    private double _duration;

    public ProgressDataComponent(ICountdownTimerFactory timers) =>
        _timer = timers.Create(EngineTimeType.GameVirtualTime, LifeCycle);

    public IReadOnlyReactiveProperty<bool> IsActive => _timer.IsRunning;

    public IReadOnlyReactiveProperty<double> EndsInSeconds => _timer.SecondsLeft;

    public IReadOnlyReactiveProperty<float> Progress => _timer.TimerProgress;

    public void Start(double seconds) => Run(seconds, elapsed: 0);

    /// <summary>
    /// Cuts the length down to the time already elapsed, so nothing is left. Does nothing when
    /// inactive.
    /// </summary>
    public void Skip() => ChangeDuration(_duration - EndsInSeconds.Value);

    public void Extend(double seconds)
    {
        // A negative extension counts as zero, so extending never shortens a running action.
        if (IsActive.Value)
            ChangeDuration(_duration + Math.Max(0, seconds));
        else
            Start(seconds);
    }

    public void ChangeDuration(double seconds)
    {
        // With a length of 10 and 4 seconds left, 6 have elapsed; a change to 15 leaves 9. The
        // elapsed time is worked out before Run overwrites _duration.
        if (IsActive.Value)
            Run(seconds, elapsed: _duration - EndsInSeconds.Value);
    }

    private void Run(double seconds, double elapsed)
    {
        // Negative lengths and NaN become 0.
        _duration = seconds > 0 ? seconds : 0;
        _timer.StartWithElapsedTime(_duration, elapsed);
    }

    public sealed class Factory
        : CustomFactory<IProgressActorComponent, ProgressDataComponent>,
            IProgressActorComponentFactory;
}
