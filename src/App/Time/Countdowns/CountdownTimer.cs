namespace CountingHouse.App.Time.Countdowns;

public sealed class CountdownTimer : ICountdownTimer
{
    private readonly ReactiveProperty<double> _secondsLeft;
    private readonly ReactiveProperty<float> _timerProgress;
    private readonly ReactiveProperty<bool> _isRunning;
    private readonly Signal<Unit> _onTimerExpired;
    private double _durationInSeconds;
    private double _elapsedSeconds;

    public CountdownTimer(IDeltaTimeProvider deltaTimeProvider, IDisposer disposer)
    {
        _secondsLeft = new ReactiveProperty<double>().AddTo(disposer);
        _timerProgress = new ReactiveProperty<float>().AddTo(disposer);
        _isRunning = new ReactiveProperty<bool>().AddTo(disposer);
        _onTimerExpired = new Signal<Unit>().AddTo(disposer);
        deltaTimeProvider.OnUpdate.Subscribe(_ => Advance(deltaTimeProvider.DeltaTime)).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<double> SecondsLeft => _secondsLeft;

    public IReadOnlyReactiveProperty<float> TimerProgress => _timerProgress;

    public IObservable<Unit> OnExpire => _onTimerExpired;

    public IReadOnlyReactiveProperty<bool> IsRunning => _isRunning;

    public void StartFromNow(double seconds) => StartWithElapsedTime(seconds, 0);

    public void StartWithElapsedTime(double duration, double elapsed)
    {
        _durationInSeconds = duration;
        _elapsedSeconds = elapsed;
        _isRunning.Value = true;
        Advance(0);
    }

    public void Cancel()
    {
        _durationInSeconds = _elapsedSeconds = 0;
        _isRunning.Value = false;
        UpdateProgress();
    }

    private void Advance(double delta)
    {
        if (!_isRunning.Value)
            return;
        _elapsedSeconds = Math.Min(_elapsedSeconds + delta, _durationInSeconds);
        UpdateProgress();

        // Asked only now, because a subscriber may just have restarted or cancelled the timer.
        if (!_isRunning.Value || _elapsedSeconds < _durationInSeconds)
            return;
        _isRunning.Value = false;
        _onTimerExpired.OnNext(Unit.Default);
    }

    private void UpdateProgress()
    {
        _secondsLeft.Value = _durationInSeconds - _elapsedSeconds;
        _timerProgress.Value = _durationInSeconds > 0 ? (float)(_elapsedSeconds / _durationInSeconds) : 0;
    }
}
