using System.Reactive.Subjects;

namespace CountingHouse.Services.Telemetry.Performance;

public interface IMainThreadTrackingService
{
    /// <summary>The length of each stall of the loop, on the loop's thread, once the loop runs again.</summary>
    IObservable<double> MainThreadHangTimesInSeconds { get; }
}

/// <summary>The loop beats once a second; a watchdog thread, the observer's, measures the gaps.</summary>
public sealed class MainThreadTrackingService : IMainThreadTrackingService, IDisposable
{
    private readonly AutoResetEvent _waitForMainThread = new(false);
    private readonly Signal<double> _mainThreadHanging = new();
    private readonly IThreadedMainThreadObserver _observer;
    private readonly ILogger _logger;
    private readonly Func<ThreadStart, Thread> _newThread;
    private double _timer;
    private int _count;
    private Thread? _thread;
    private bool _stoppedSinceStart;

    public MainThreadTrackingService(
        IThreadedMainThreadObserver observer,
        IGamePerformanceDispatcher dispatcher,
        ILogger logger,
        Func<ThreadStart, Thread>? newThread = null
    )
    {
        _logger = logger;
        _newThread = newThread ?? (body => new Thread(body));
        _observer = observer;
        _observer.Initialize(gap => dispatcher.InvokeAsync(() => _mainThreadHanging.OnNext(gap)), _waitForMainThread);
        StartThread();
    }

    public IObservable<double> MainThreadHangTimesInSeconds => _mainThreadHanging;

    public bool ThreadIsAlive => _observer.ThreadIsAlive;

    /// <summary>Watchdog threads started so far.</summary>
    public int Count => _count;

    /// <summary>Once a frame, with the frame's real duration.</summary>
    public void Beat(double frameSeconds)
    {
        _timer += frameSeconds;
        if (_timer < GamePerformanceConstants.MainThreadUpdateFrequencyInSeconds)
            return;
        if (_thread is not { IsAlive: true })
            StartThread();
        else if (_stoppedSinceStart && _observer.ThreadIsAlive)
            // Its body began after the stop and undid it: stop it again, and the next beat starts a fresh one.
            Stop();
        _timer = 0;
        _waitForMainThread.Set();
    }

    /// <summary>On a pause or at the end; the next beat starts a new watchdog.</summary>
    public void Stop()
    {
        _stoppedSinceStart = true;
        _observer.StopTrackingMainThreadResponseTimes();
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
            _stoppedSinceStart = false;
            _thread = _newThread(_observer.StartTrackingMainThreadResponseTimes);
            _thread.IsBackground = true;
            _thread.Priority = ThreadPriority.BelowNormal;
            _thread.Name = $"Zentrik Main Thread Tracker {_count}";
            _thread.Start();
        }
        catch (Exception exception)
        {
            _thread = null;
            // The message alone, as it stands: a value, so that braces in it are not read as a format.
            _logger.Error("{0}", exception, exception.Message);
        }
    }
}
