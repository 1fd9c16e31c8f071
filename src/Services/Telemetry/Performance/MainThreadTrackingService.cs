using System.Reactive.Subjects;

namespace CountingHouse.Services.Telemetry.Performance;

public interface IMainThreadTrackingService
{
    /// <summary>The length of each stall of the loop, on the loop's thread, once the loop runs again.</summary>
    IObservable<double> MainThreadHangTimesInSeconds { get; }
}

/// <summary>
/// The loop beats once a second; a watchdog thread measures the gaps on the monotonic clock, so that setting the
/// device's clock never looks like a hang.
/// </summary>
public sealed class MainThreadTrackingService : IMainThreadTrackingService, IDisposable
{
    public const double MainThreadUpdateFrequencyInSeconds = 1.0;
    public const double AnrWarningThresholdInSeconds = 2.0;

    private readonly AutoResetEvent _waitForMainThread = new(false);
    private readonly Signal<double> _mainThreadHanging = new();
    private readonly IClock _clock;
    private readonly IGamePerformanceDispatcher _dispatcher;
    private readonly ILogger _logger;
    private volatile bool _keepThreadAlive;
    private volatile bool _threadAlive;
    private double _timer;
    private int _count;
    private int _wakes;

    public MainThreadTrackingService(IClock clock, IGamePerformanceDispatcher dispatcher, ILogger logger)
    {
        (_clock, _dispatcher, _logger) = (clock, dispatcher, logger);
        StartThread();
    }

    public IObservable<double> MainThreadHangTimesInSeconds => _mainThreadHanging;

    public bool ThreadIsAlive => _threadAlive;

    /// <summary>Watchdog threads started so far.</summary>
    public int Count => _count;

    /// <summary>Beats that a watchdog has measured.</summary>
    public int Wakes => Volatile.Read(ref _wakes);

    /// <summary>Once a frame, with the frame's real duration.</summary>
    public void Beat(double frameSeconds)
    {
        _timer += frameSeconds;
        if (_timer < MainThreadUpdateFrequencyInSeconds)
            return;
        if (!_threadAlive)
            StartThread();
        _timer = 0;
        _waitForMainThread.Set();
    }

    /// <summary>On a pause or at the end; the next beat starts a new watchdog.</summary>
    public void Stop()
    {
        _keepThreadAlive = false;
        _waitForMainThread.Set();
    }

    public void Dispose()
    {
        Stop();
        _mainThreadHanging.Dispose();
    }

    private void StartThread()
    {
        try
        {
            _count++;
            _keepThreadAlive = true;
            _threadAlive = true;
            new Thread(Watch)
            {
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
                Name = $"Zentrik Main Thread Tracker {_count}",
            }.Start();
        }
        catch (Exception exception)
        {
            _threadAlive = false;
            _logger.Error("The main thread watchdog could not start: {0}", exception, exception.Message);
        }
    }

    private void Watch()
    {
        try
        {
            var last = _clock.Elapsed;
            while (_keepThreadAlive)
            {
                _waitForMainThread.WaitOne();
                if (!_keepThreadAlive)
                    break;
                var now = _clock.Elapsed;
                var gap = (now - last).TotalSeconds;
                if (gap - MainThreadUpdateFrequencyInSeconds >= AnrWarningThresholdInSeconds)
                    _dispatcher.InvokeAsync(() => _mainThreadHanging.OnNext(gap));
                last = now;
                Interlocked.Increment(ref _wakes);
            }
        }
        finally
        {
            _threadAlive = false;
        }
    }
}
