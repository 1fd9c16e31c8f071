namespace CountingHouse.Services.Telemetry.Performance;

public static class GamePerformanceConstants
{
    /// <summary>How often the loop beats for the watchdog.</summary>
    public const double MainThreadUpdateFrequencyInSeconds = 1.0;

    /// <summary>How much longer than a beat a gap must be to count as a hang.</summary>
    public const double AnrWarningThresholdInSeconds = 2.0;

    /// <summary>What a CPU-load alert names as its trigger; nothing measures the load.</summary>
    public const float CpuLoadToTriggerHighCpuWarning = 75.0f;

    public const int SecondsToTriggerHighCpuLoadWarning = 50;
}

public interface IThreadedMainThreadObserver
{
    void Initialize(Action<double> report, AutoResetEvent waitForMainThread);

    /// <summary>The watchdog thread's body: measures the gaps between beats until stopped.</summary>
    void StartTrackingMainThreadResponseTimes();

    void StopTrackingMainThreadResponseTimes();

    bool ThreadIsAlive { get; }
}

/// <summary>
/// Measures the gaps between the loop's beats on the monotonic clock, so that setting the device's clock never looks
/// like a hang, and reports each one that is a hang.
/// </summary>
public sealed class ThreadedMainThreadObserver(IClock clock) : IThreadedMainThreadObserver
{
    private Action<double> _report = _ => { };
    private volatile AutoResetEvent? _waitForMainThread;
    private volatile bool _keepThreadAlive;
    private volatile bool _threadAlive;
    private int _wakes;

    public bool ThreadIsAlive => _threadAlive;

    /// <summary>Beats that a watchdog has measured.</summary>
    public int Wakes => Volatile.Read(ref _wakes);

    public void Initialize(Action<double> report, AutoResetEvent waitForMainThread)
    {
        _report = report;
        _waitForMainThread = waitForMainThread;
    }

    public void StartTrackingMainThreadResponseTimes()
    {
        _keepThreadAlive = true;
        _threadAlive = true;
        try
        {
            var last = clock.Elapsed;
            while (_waitForMainThread is null)
                Thread.Sleep(100);
            while (_keepThreadAlive)
            {
                _waitForMainThread.WaitOne();
                if (!_keepThreadAlive)
                    break;
                var now = clock.Elapsed;
                var gap = (now - last).TotalSeconds;
                if (
                    gap - GamePerformanceConstants.MainThreadUpdateFrequencyInSeconds
                    >= GamePerformanceConstants.AnrWarningThresholdInSeconds
                )
                    _report(gap);
                last = now;
                Interlocked.Increment(ref _wakes);
            }
        }
        finally
        {
            _threadAlive = false;
        }
    }

    public void StopTrackingMainThreadResponseTimes() => _keepThreadAlive = false;
}
