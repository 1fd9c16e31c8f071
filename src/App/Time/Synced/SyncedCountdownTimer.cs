/*
 * Counts down between two points of a virtual clock, by default the system clock. The public
 * starts build the points and hand them to the private Start, which checks them and sets up ticks
 * at the refresh interval and on each return from the background. Tick asks the clock for the time
 * left and calls End when none remains. The timer owns its points and disposes them when they are
 * replaced or cleared.
 */
namespace CountingHouse.App.Time.Synced;

public sealed class SyncedCountdownTimer : ISyncedCountdownTimer, IDisposable
{
    private readonly IScheduler _scheduler;
    private readonly IDispatcher _dispatcher;
    private readonly IVirtualTimeProvider _virtualTimeProvider;
    private readonly ReactiveProperty<double> _secondsLeft = new();
    private readonly ReactiveProperty<bool> _isRunning = new();
    private readonly ReactiveProperty<bool> _isExpired = new();
    private readonly SerialDisposable _ticks = new();
    private IVirtualTime? _startTime;
    private IVirtualTime? _endTime;

    public SyncedCountdownTimer(
        IScheduler scheduler,
        IDispatcher dispatcher,
        IDisposer disposer,
        IVirtualTimeProvider? virtualTimeProvider = null
    )
    {
        _scheduler = scheduler;
        _dispatcher = dispatcher;
        _virtualTimeProvider = virtualTimeProvider ?? new SystemVirtualTimeProvider(scheduler);
        disposer.Add(this);
    }

    public DateTime StartTimestamp => SystemVirtualTime.AbsoluteTimeOf(_startTime);

    public DateTime EndTimestamp => SystemVirtualTime.AbsoluteTimeOf(_endTime);

    /// <summary>
    /// Read when a countdown starts, so a change applies from the next start on.
    /// </summary>
    public TimeSpan RefreshInterval { get; set; } = TimeSpan.FromMilliseconds(33);

    public IReadOnlyReactiveProperty<double> SecondsLeft => _secondsLeft;

    public IReadOnlyReactiveProperty<bool> IsExpired => _isExpired;

    public IReadOnlyReactiveProperty<bool> IsRunning => _isRunning;

    /// <summary>
    /// Falls to 0 once the countdown has ended, because End clears the points.
    /// </summary>
    public double TotalDurationSeconds => _startTime?.Diff(_endTime).TotalSeconds ?? 0;

    /// <summary>
    /// Needs a provider that accepts system time points; with the engine-scaled one, the private
    /// Start throws.
    /// </summary>
    public void StartFromNow(DateTime endTimestamp) =>
        Start(_virtualTimeProvider.Now, new SystemVirtualTime(endTimestamp));

    public void StartFromNow(double endInSecondsFromNow) =>
        Start(_virtualTimeProvider.Now, _virtualTimeProvider.InSecondsFromNow(endInSecondsFromNow));

    public void StartFromNow(long endInSecondsFromNow) => StartFromNow((double)endInSecondsFromNow);

    public void Start(DateTime startTimestamp, DateTime endTimestamp) =>
        Start(new SystemVirtualTime(startTimestamp), new SystemVirtualTime(endTimestamp));

    /// <summary>The start and the end can still be read until the end has passed.</summary>
    public void Cancel()
    {
        // The ticks go on, so the points are still released when the end passes, but End then
        // reports no expiry.
        _isRunning.Value = false;
        _secondsLeft.Value = 0;
    }

    public void Dispose()
    {
        SetPoints(null, null);
        // Start checks for this disposal and ignores any later call.
        _ticks.Dispose();
        _secondsLeft.Dispose();
        _isRunning.Dispose();
        _isExpired.Dispose();
    }

    private void Start(IVirtualTime start, IVirtualTime end)
    {
        var isCompatible = _virtualTimeProvider.IsCompatible(start) && _virtualTimeProvider.IsCompatible(end);
        // An end equal to the start is accepted and expires on the first tick, not inside this
        // call.
        if (!isCompatible || _ticks.IsDisposed || start.Diff(end) < TimeSpan.Zero)
        {
            // Refused points were never stored, so they have to be disposed here.
            start.Dispose();
            end.Dispose();
            if (!isCompatible)
                throw new VirtualTimeConversionException();
            return;
        }

        SetPoints(start, end);
        _ticks.Disposable = Observable
            .Interval(RefreshInterval, _scheduler)
            .MergeAsUnit(_dispatcher.OnApplicationPauseLeave())
            .Subscribe(Tick);
        // The points and ticks are already in place, so subscribers to these properties can read
        // the new countdown.
        _isExpired.Value = false;
        _isRunning.Value = true;
        // Shows the full length until the first tick: a start 4 seconds ago with an end in 6 gives
        // 10 here and about 6 after that.
        _secondsLeft.Value = TotalDurationSeconds;
    }

    private void Tick()
    {
        var left = _virtualTimeProvider.RemainingUntil(_endTime);
        if (left <= TimeSpan.Zero)
            End();
        else if (_isRunning.Value)
            _secondsLeft.Value = left.TotalSeconds;
    }

    private void End()
    {
        _ticks.Disposable = null;
        // Clearing the end first lets the checks below tell a restart apart: only a new start can
        // make it non-null again.
        SetPoints(null, null);
        // A cancelled countdown stops here and leaves IsExpired unchanged.
        if (!_isRunning.Value)
            return;

        // A subscriber may start the timer again at any of these steps.
        _secondsLeft.Value = 0;
        if (_endTime is null)
            _isRunning.Value = false;
        if (_endTime is null)
            _isExpired.Value = true;
    }

    /// <summary>
    /// Disposes the old points before storing the new ones, since a point may hold an update
    /// subscription of its own.
    /// </summary>
    private void SetPoints(IVirtualTime? start, IVirtualTime? end)
    {
        _startTime?.Dispose();
        _endTime?.Dispose();
        (_startTime, _endTime) = (start, end);
    }
}
