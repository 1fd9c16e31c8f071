/*
 * Adds up elapsed time on one delta time provider and reports the seconds left, the progress, the
 * running state and the expiry. Both start methods and each provider update lead to Advance, which
 * moves the elapsed time, publishes the values and ends the timer when the duration is reached.
 * Plain fields hold the current values; the reactive properties mirror them once they exist.
 */
using System.Runtime.ExceptionServices;

namespace CountingHouse.App.Time.Countdowns;

/// <summary>
/// Every customer starts several, and most are only ever asked when they expire: the values that report their changes
/// are made when first asked for, from the value that they would hold by then.
/// </summary>
public sealed class CountdownTimer : ICountdownTimer, IObserver<Unit>
{
    private readonly IDeltaTimeProvider _deltaTimeProvider;
    private readonly IDisposer _disposer;
    private readonly Signal<Unit> _onTimerExpired;
    private ReactiveProperty<double>? _secondsLeft;
    private ReactiveProperty<float>? _timerProgress;
    private ReactiveProperty<bool>? _isRunning;
    private double _left;
    private float _progress;
    private bool _running;
    private double _durationInSeconds;
    private double _elapsedSeconds;

    public CountdownTimer(IDeltaTimeProvider deltaTimeProvider, IDisposer disposer)
    {
        (_deltaTimeProvider, _disposer) = (deltaTimeProvider, disposer);
        _onTimerExpired = new Signal<Unit>().AddTo(disposer);
        deltaTimeProvider.OnUpdate.Subscribe(this).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<double> SecondsLeft =>
        _secondsLeft ??= new ReactiveProperty<double>(_left).AddTo(_disposer);

    public IReadOnlyReactiveProperty<float> TimerProgress =>
        _timerProgress ??= new ReactiveProperty<float>(_progress).AddTo(_disposer);

    public IObservable<Unit> OnExpire => _onTimerExpired;

    public IReadOnlyReactiveProperty<bool> IsRunning =>
        _isRunning ??= new ReactiveProperty<bool>(_running).AddTo(_disposer);

    public void StartFromNow(double seconds) => StartWithElapsedTime(seconds, 0);

    public void StartWithElapsedTime(double duration, double elapsed)
    {
        _durationInSeconds = duration;
        _elapsedSeconds = elapsed;
        // Has to come before Advance, which returns at once while the timer is not running.
        SetRunning(true);
        // A zero step publishes the starting values and ends a timer that has nothing left: 10
        // seconds elapsed of 10 expires here, without waiting for a frame.
        Advance(0);
    }

    public void Cancel()
    {
        // With both at zero, 0 seconds left and a progress of 0 are published, and OnExpire stays
        // silent.
        _durationInSeconds = _elapsedSeconds = 0;
        SetRunning(false);
        UpdateProgress();
    }

    void IObserver<Unit>.OnNext(Unit value) => Advance(_deltaTimeProvider.DeltaTime);

    /// <summary>
    /// Throws the provider's error on with its stack trace kept.
    /// </summary>
    void IObserver<Unit>.OnError(Exception error) => ExceptionDispatchInfo.Throw(error);

    void IObserver<Unit>.OnCompleted() { }

    private void Advance(double delta)
    {
        if (!_running)
            return;
        // Clamped so that a long frame cannot make the time left negative: 9.5 + 2 of 10 becomes
        // 10.
        _elapsedSeconds = Math.Min(_elapsedSeconds + delta, _durationInSeconds);
        UpdateProgress();

        // Asked only now, because a subscriber may just have restarted or cancelled the timer.
        if (!_running || _elapsedSeconds < _durationInSeconds)
            return;
        SetRunning(false);
        _onTimerExpired.OnNext(Unit.Default);
    }

    private void UpdateProgress()
    {
        _left = _durationInSeconds - _elapsedSeconds;
        if (_secondsLeft is not null)
            _secondsLeft.Value = _left;
        // A duration of zero would divide by zero, so its progress stays 0 even when the timer
        // expires.
        _progress = _durationInSeconds > 0 ? (float)(_elapsedSeconds / _durationInSeconds) : 0;
        if (_timerProgress is not null)
            _timerProgress.Value = _progress;
    }

    private void SetRunning(bool running)
    {
        _running = running;
        if (_isRunning is not null)
            _isRunning.Value = running;
    }
}
