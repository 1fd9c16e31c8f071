/*
 * Runs a countdown between two UTC instants and publishes its state as reactive properties. Each
 * change of the range goes through SetRange, which stores both ends and the length, and then
 * TryStartTimer, which picks the phase by the clock: waiting for the start, running, or over. One
 * timer serves both the wait and the run, and _isPrewarming tells which of them it is counting.
 * The ends are written back to the persistence that is currently attached.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Time;
using CountingHouse.App.Time.Countdowns;

namespace CountingHouse.Game.World.Durations;

public sealed class DurationModel
    : AbstractDisposableFeature,
        IDurationModel,
        ISwappablePersistenceModel<IDurationPersistence>
{
    private readonly ICountdownTimer _countdownTimer;
    private readonly ITimeService _timeService;
    private readonly ReactiveProperty<bool> _isActive = new();
    private readonly ReactiveProperty<double> _durationSeconds = new();
    private readonly ReactiveProperty<DateTime> _startsAt = new();
    private readonly ReactiveProperty<DateTime> _endsAt = new();
    private readonly ReactiveProperty<double> _startsInSeconds = new();
    private readonly ReactiveProperty<double> _endsInSeconds = new();
    private readonly ReactiveProperty<bool> _isReset = new();
    private readonly ReactiveProperty<bool> _isCompleted = new();
    /// <summary>
    /// Holds the write-back subscriptions of the current persistence; assigning new ones disposes
    /// the old.
    /// </summary>
    private readonly SerialDisposable _persistenceDisposer = new();
    private bool _isPrewarming;

    public DurationModel(
        IDurationPersistence persistence,
        EngineTimeType timeType,
        ICountdownTimerFactory countdowns,
        ITimeService timeService
    )
    {
        _timeService = timeService;
        _persistenceDisposer.AddTo(Disposer);
        _countdownTimer = countdowns.Create(timeType, Disposer);
        _countdownTimer.OnExpire.Subscribe(OnExpire).AddTo(Disposer);
        _countdownTimer.SecondsLeft.MergeAsUnit(_isActive).Subscribe(UpdateSecondsLeft).AddTo(Disposer);
        SetPersistence(persistence);

        // Called directly once, because the subscription below refreshes IsReset and IsCompleted
        // at most once a frame.
        UpdateState();
        _startsAt.MergeAsUnit(_endsAt).MergeAsUnit(_isActive).OncePerFrame().Subscribe(UpdateState).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public IReadOnlyReactiveProperty<DateTime> StartsAt => _startsAt;
    public IReadOnlyReactiveProperty<DateTime> EndsAt => _endsAt;
    public IReadOnlyReactiveProperty<double> StartsInSeconds => _startsInSeconds;
    public IReadOnlyReactiveProperty<double> EndsInSeconds => _endsInSeconds;
    public IReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;
    public IReadOnlyReactiveProperty<bool> IsReset => _isReset;
    public IReadOnlyReactiveProperty<double> DurationSeconds => _durationSeconds;
    public IReadOnlyReactiveProperty<float> Progress => _countdownTimer.TimerProgress;

    public void SetPersistence(IDurationPersistence persistence)
    {
        // The old persistence is detached first; otherwise loading the new range would overwrite
        // what it holds.
        _persistenceDisposer.Disposable = null;
        SetRange(persistence.StartsAt.Value, persistence.EndsAt.Value);
        _persistenceDisposer.Disposable = new CompositeDisposable(
            _startsAt.Subscribe(start => persistence.StartsAt.Value = start),
            _endsAt.Subscribe(end => persistence.EndsAt.Value = end)
        );
        TryStartTimer();
    }

    public void StartAtUtc(DateTime startAtUtc, double seconds)
    {
        SetRange(startAtUtc, After(startAtUtc, seconds));
        // Even one that is already over is seen to start and end.
        if (startAtUtc <= _timeService.UtcNow)
            _isActive.Value = true;
        // Takes _isActive from the timer again: 10 seconds that began 60 seconds ago give true,
        // then at once false.
        TryStartTimer();
    }

    public void StartNowUtc(double seconds) => StartAtUtc(_timeService.UtcNow, seconds);

    public void Skip()
    {
        var now = _timeService.UtcNow;
        // A start still ahead is pulled back to now, so the end can't precede it. Skipped at
        // 12:00, a range of 11:50 to 12:30 becomes 11:50 to 12:00, while 12:10 to 12:30 becomes
        // 12:00 to 12:00, whose length of 0 does not count as completed.
        Reschedule(_startsAt.Value < now ? _startsAt.Value : now, now);
    }

    public void Reset() => Reschedule(DateTime.MinValue, DateTime.MinValue);

    public void ExtendBySeconds(double seconds)
    {
        // A negative extension counts as 0, so this can't shorten a range.
        seconds = Math.Max(0, seconds);
        if (_isActive.Value)
            Reschedule(_startsAt.Value, After(_endsAt.Value, seconds));
        else
            StartNowUtc(seconds);
    }

    public void ChangeDuration(double newDuration)
    {
        // Measured from the start, not from now: 40 seconds into a run, a new duration of 30 puts
        // the end in the past and stops it.
        if (_isActive.Value)
            Reschedule(_startsAt.Value, After(_startsAt.Value, newDuration));
    }

    public void Dispose() => Disposer.Dispose();

    /// <summary>
    /// Rounds to whole milliseconds: 1.2346 seconds add 1235.
    /// </summary>
    private static DateTime After(DateTime instant, double seconds) =>
        instant.AddMilliseconds(Math.Round(seconds * 1000));

    private void Reschedule(DateTime start, DateTime end)
    {
        SetRange(start, end);
        TryStartTimer();
    }

    private void SetRange(DateTime start, DateTime end)
    {
        _startsAt.Value = start;
        _endsAt.Value = end;
        _durationSeconds.Value = Math.Max(0, (end - start).TotalSeconds);
    }

    /// <summary>
    /// At 12:00, a range of 12:10 to 12:30 starts a wait of 600 seconds, 11:50 to 12:30 resumes a
    /// run of 2400 seconds with 600 elapsed, and 11:50 to 11:55 cancels the timer.
    /// </summary>
    private void TryStartTimer()
    {
        var (start, end, now) = (_startsAt.Value, _endsAt.Value, _timeService.UtcNow);
        _isPrewarming = start > now;
        if (_isPrewarming)
            _countdownTimer.StartFromNow((start - now).TotalSeconds);
        else if (end > now)
            _countdownTimer.StartWithElapsedTime((end - start).TotalSeconds, (now - start).TotalSeconds);
        else
            _countdownTimer.Cancel();
        UpdateIsActive();
    }

    private void OnExpire()
    {
        if (_isPrewarming)
        {
            // Cleared before the restart, whose SecondsLeft updates would otherwise land in
            // StartsInSeconds.
            _isPrewarming = false;
            _countdownTimer.StartFromNow(_durationSeconds.Value);
        }
        UpdateIsActive();
    }

    private void UpdateIsActive() => _isActive.Value = !_isPrewarming && _countdownTimer.IsRunning.Value;

    private void UpdateSecondsLeft()
    {
        _startsInSeconds.Value = _isPrewarming ? _countdownTimer.SecondsLeft.Value : 0;
        _endsInSeconds.Value = _isPrewarming ? 0 : _countdownTimer.SecondsLeft.Value;
    }

    private void UpdateState()
    {
        _isReset.Value = _startsAt.Value == DateTime.MinValue && _endsAt.Value == DateTime.MinValue;
        // The length tells a finished range from a reset one, which is just as inactive but has
        // length 0.
        _isCompleted.Value = !_isActive.Value && !_isPrewarming && _durationSeconds.Value > 0;
    }

    public sealed class Factory : CustomFactory<IDurationPersistence, EngineTimeType, IDurationModel, DurationModel>;
}
