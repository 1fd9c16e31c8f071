/*
 * Tests the watchdog thread that measures how long the main loop stays away, the service that
 * starts, stops and feeds it, and the dispatcher that brings its reports back to the loop. The
 * test thread plays the loop: it advances a manual clock, beats the service, waits for the real
 * watchdog thread to wake and then ticks the dispatcher. Reports reach the hang list only in that
 * last step, so the order matters.
 */
using System.Diagnostics;
using CountingHouse.Services.Telemetry.Performance;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.Telemetry.Performance;

public sealed class WatchdogTests
{
    private readonly ManualClock _clock = new();
    private readonly GamePerformanceDispatcher _dispatcher = new();
    private readonly List<double> _hangs = [];
    /// <summary>
    /// Null until Start or a test assigns it; BeatAfter reads its wake count, so it must be set
    /// first.
    /// </summary>
    private ThreadedMainThreadObserver _observer = null!;

    private MainThreadTrackingService Start(Func<IThreadedMainThreadObserver, IThreadedMainThreadObserver>? wrap = null)
    {
        // Ties the dispatcher to the test thread; work posted from the watchdog's thread then
        // waits for Tick.
        _dispatcher.Initialize();
        _observer = new ThreadedMainThreadObserver(_clock);
        var service = new MainThreadTrackingService(
            wrap?.Invoke(_observer) ?? _observer,
            _dispatcher,
            new ListLogger()
        );
        service.MainThreadHangTimesInSeconds.Subscribe(_hangs.Add);
        return service;
    }

    private static void Until(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(1);
        // After five seconds without success the condition is checked once more, so a timeout
        // fails the test here rather than hanging it.
        Assert.True(condition());
    }

    /// <summary>One beat after the loop was away this long; returns once the watchdog has measured it.</summary>
    private void BeatAfter(MainThreadTrackingService service, double seconds, Action? meanwhile = null)
    {
        // Read before the beat, because the watchdog may wake before the next line runs and the
        // change would be missed.
        var wakes = _observer.Wakes;
        _clock.Advance(TimeSpan.FromSeconds(seconds));
        // Runs after the time has passed but before the beat, so a clock change falls inside the
        // measured gap.
        meanwhile?.Invoke();
        service.Beat(seconds);
        Until(() => _observer.Wakes != wakes);
        // Only now, with the gap measured, can a report be waiting for delivery.
        _dispatcher.Tick();
    }

    [Fact]
    public void A_stall_is_reported_once_with_its_whole_length_and_a_shorter_one_not_at_all()
    {
        using var service = Start();
        // The limit is inclusive: 3.0 is reported and 2.9 is not. The short beats between show
        // that a stall is not reported again.
        foreach (var gap in new[] { 1.0, 1.0, 3.5, 1.0, 2.9, 1.0, 3.0 })
            BeatAfter(service, gap);
        Assert.Equal([3.5, 3.0], _hangs);
    }

    [Fact]
    public void Setting_the_device_clock_either_way_reports_no_hang()
    {
        using var service = Start();
        BeatAfter(service, 1.0, () => _clock.UtcNow -= TimeSpan.FromHours(1));
        // Two hours forward would count as a hang if the gap were taken from UtcNow.
        BeatAfter(service, 1.0, () => _clock.UtcNow += TimeSpan.FromHours(2));
        BeatAfter(service, 1.0);
        Assert.Empty(_hangs);
    }

    [Fact]
    public void A_pause_ends_the_watchdog_and_the_next_beat_starts_a_new_one_without_a_report()
    {
        using var service = Start();
        BeatAfter(service, 1.0);
        service.Stop();
        Until(() => !service.ThreadIsAlive);

        // An hour in the background is no hang.
        _clock.Advance(TimeSpan.FromHours(1));
        BeatAfter(service, 1.0);
        BeatAfter(service, 1.0);
        // One watchdog from the construction and one from the first beat after the pause; the beat
        // after that reuses it.
        Assert.Equal(2, service.Count);
        Assert.Empty(_hangs);
    }

    [Fact]
    public void The_watchdog_arms_itself_and_one_that_starts_after_its_stop_is_stopped_again_without_a_report()
    {
        // The body alone, as any thread would run it.
        var observer = new ThreadedMainThreadObserver(_clock);
        var signal = new AutoResetEvent(false);
        var reports = new List<double>();
        observer.Initialize(
            gap =>
            {
                // The report runs on the body's thread. The final read needs no lock, since the
                // body has been joined by then.
                lock (reports)
                    reports.Add(gap);
            },
            signal
        );
        var body = new Thread(observer.StartTrackingMainThreadResponseTimes) { IsBackground = true };
        body.Start();
        // The body must have armed itself before the clock moves, or the 3.5 s could fall before
        // its starting point and go unmeasured.
        Until(() => observer.ThreadIsAlive);
        _clock.Advance(TimeSpan.FromSeconds(3.5));
        signal.Set();
        Until(() => observer.Wakes == 1);
        observer.StopTrackingMainThreadResponseTimes();
        // The stop alone does not wake the waiting body; this signal does, and it must add no
        // second report.
        signal.Set();
        Assert.True(body.Join(TimeSpan.FromSeconds(5)));
        Assert.Equal([3.5], reports);

        // A pause that comes before the first watchdog's body has run.
        using var gate = new ManualResetEventSlim(false);
        using var service = Start(inner => new LateObserver(inner, gate));
        // The stop arrives while the body still waits at the gate, so the watchdog comes alive
        // only after it was told to end.
        service.Stop();
        gate.Set();
        Until(() => service.ThreadIsAlive);
        _clock.Advance(TimeSpan.FromHours(1));
        // This beat must end the late watchdog without reporting the hour; the beat after it then
        // starts the second one.
        service.Beat(1.0);
        Until(() => !service.ThreadIsAlive);
        BeatAfter(service, 1.0);
        BeatAfter(service, 1.0);
        Assert.Equal(2, service.Count);
        Assert.Empty(_hangs);
    }

    /// <summary>Its thread's body waits for the gate, as a thread that the system is slow to run does.</summary>
    private sealed class LateObserver(IThreadedMainThreadObserver inner, ManualResetEventSlim gate)
        : IThreadedMainThreadObserver
    {
        public bool ThreadIsAlive => inner.ThreadIsAlive;

        public void Initialize(Action<double> report, AutoResetEvent waitForMainThread) =>
            inner.Initialize(report, waitForMainThread);

        public void StartTrackingMainThreadResponseTimes()
        {
            // The gate stays open once set, so only the first watchdog is held up and its
            // successor passes straight through.
            gate.Wait();
            inner.StartTrackingMainThreadResponseTimes();
        }

        public void StopTrackingMainThreadResponseTimes() => inner.StopTrackingMainThreadResponseTimes();
    }

    [Fact]
    public void A_watchdog_that_cannot_start_is_logged_by_its_message_and_the_next_beat_starts_one()
    {
        _dispatcher.Initialize();
        _observer = new ThreadedMainThreadObserver(_clock);
        var logger = new ListLogger();
        var refusals = 1;
        using var service = new MainThreadTrackingService(
            _observer,
            _dispatcher,
            logger,
            body => refusals-- > 0 ? throw new OutOfMemoryException("No thread for {0} today") : new Thread(body)
        );
        // The braces must come through unchanged, so the message is not treated as a format
        // string.
        Assert.Equal(["No thread for {0} today"], logger.Errors);
        Assert.IsType<OutOfMemoryException>(logger.ExceptionOf("No thread"));
        Assert.False(service.ThreadIsAlive);

        BeatAfter(service, 1.0);
        Assert.True(service.ThreadIsAlive);
        // The failed attempt counts too.
        Assert.Equal(2, service.Count);
        Assert.Single(logger.Errors);
    }

    [Fact]
    public void The_dispatcher_runs_at_once_on_the_loop_and_in_order_at_the_next_tick_from_elsewhere()
    {
        _dispatcher.Initialize();
        var ran = new List<int>();
        _dispatcher.InvokeAsync(() => ran.Add(0));
        Assert.Equal([0], ran);
        var first = new Thread(() => _dispatcher.InvokeAsync(() => ran.Add(1)));
        first.Start();
        // Each thread is joined before the next one starts, which fixes the order in which 1 and 2
        // are queued.
        first.Join();
        var second = new Thread(() => _dispatcher.InvokeAsync(() => ran.Add(2)));
        second.Start();
        second.Join();
        Assert.Equal([0], ran);
        _dispatcher.Tick();
        Assert.Equal([0, 1, 2], ran);
    }
}
