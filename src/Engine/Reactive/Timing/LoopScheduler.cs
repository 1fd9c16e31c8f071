/*
 * Keeps jobs in a queue ordered by due time, then arrival, on the clock that the seconds function
 * reads from the loop's frame time. Scheduling wraps the work in a Job and passes it to Start,
 * which returns that job as the handle that cancels it. RunDue, hooked to the loop's timers, takes
 * out what is due and runs it. The queue is touched only on the thread that made the scheduler, so
 * calls from other threads are posted to the loop.
 */
namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>
/// Runs work in the loop's timer phase, by due time and then in the order it came, and never inside the call that
/// schedules it. Periodic work runs at most once a frame: ticks that a long frame skipped are not made up for.
/// </summary>
internal sealed class LoopScheduler : IScheduler, ISchedulerPeriodic, IStopwatchProvider, IServiceProvider
{
    private const int SmallestSweep = 64;

    private readonly EngineLoop _loop;
    private readonly Func<FrameTime, double> _seconds;
    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly List<Job> _due = [];
    private PriorityQueue<Job, (TimeSpan Due, long Order)> _waiting = new();
    private long _nextOrder;
    private int _sweepAt = SmallestSweep;

    public LoopScheduler(EngineLoop loop, Func<FrameTime, double> seconds)
    {
        _loop = loop;
        _seconds = seconds;
        loop.Timers.Add(RunDue);
    }

    public DateTimeOffset Now => new(_loop.Platform.Clock.UtcNow.Ticks, TimeSpan.Zero);

    public TimeSpan Elapsed => new((long)Math.Round(_seconds(_loop.Time) * TimeSpan.TicksPerSecond));

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, TimeSpan.Zero, action);

    /// <summary>
    /// The wall clock is read once to get a delay, which then counts in the loop's time, so a pause
    /// or a time scale shifts the moment it runs.
    /// </summary>
    public IDisposable Schedule<TState>(
        TState state,
        DateTimeOffset dueTime,
        Func<IScheduler, TState, IDisposable> action
    ) => Schedule(state, dueTime - Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Start(new Job(() => action(this, state), period: null), dueTime);

    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action) =>
        Repeat(period, period, () => state = action(state));

    public IDisposable Repeat(TimeSpan first, TimeSpan period, Action action)
    {
        return Start(new Job(Tick, period), first);

        IDisposable Tick()
        {
            action();
            return Disposable.Empty;
        }
    }

    public IStopwatch StartStopwatch() => new LoopStopwatch(this, Elapsed);

    // The library's operators ask for these. Without them they would measure on the wall clock.
    public object? GetService(Type serviceType) => serviceType.IsInstanceOfType(this) ? this : null;

    /// <summary>
    /// A negative delay counts as none, and a huge one stops at MaxValue where the sum would
    /// overflow.
    /// </summary>
    private static TimeSpan Later(TimeSpan time, TimeSpan delay) =>
        delay <= TimeSpan.Zero ? time
        : delay >= TimeSpan.MaxValue - time ? TimeSpan.MaxValue
        : time + delay;

    /// <summary>
    /// From another thread the delay counts from when the posted call runs, yet the returned job
    /// can be cancelled at once.
    /// </summary>
    private Job Start(Job job, TimeSpan delay)
    {
        if (Environment.CurrentManagedThreadId == _thread)
            Enqueue(job, Later(Elapsed, delay));
        else
            _loop.Post(() => Start(job, delay));
        return job;
    }

    private void Enqueue(Job job, TimeSpan due)
    {
        // Cancelled work would otherwise pile up behind long delays.
        if (_waiting.Count >= _sweepAt)
        {
            _waiting = new(_waiting.UnorderedItems.Where(static item => !item.Element.IsDisposed));
            // With 40 live jobs left, the next sweep comes at 80, so sweeps stay rare as the queue
            // grows.
            _sweepAt = Math.Max(SmallestSweep, _waiting.Count * 2);
        }
        job.Due = due;
        _waiting.Enqueue(job, (due, _nextOrder++));
    }

    private void RunDue()
    {
        var now = Elapsed;
        // Due jobs all leave the queue before any runs, so one that reschedules itself without
        // delay waits for the next run and cannot loop here.
        while (_waiting.TryPeek(out var job, out _) && job.Due <= now)
            _due.Add(_waiting.Dequeue());

        foreach (var job in _due)
        {
            try
            {
                job.Run();
            }
            catch (Exception exception)
            {
                _loop.Log.Exception(exception);
            }

            if (job is { Period: { } period, IsDisposed: false })
            {
                var next = Later(job.Due, period);
                // Due at 1.0 s with a period of 0.5 s, a job run at 1.2 s is next due at 1.5 s;
                // run at 1.7 s, at 2.2 s.
                Enqueue(job, next > now ? next : Later(now, period));
            }
        }
        _due.Clear();
    }

    private sealed class Job(Func<IDisposable> work, TimeSpan? period) : ICancelable
    {
        private Func<IDisposable>? _work = work;
        private IDisposable? _followUp;

        public TimeSpan Due { get; set; }

        public TimeSpan? Period => period;

        public bool IsDisposed => _work is null;

        public void Run()
        {
            _followUp = _work?.Invoke();
            // Work that cancelled its own job has only now returned its follow-up, which is
            // disposed here. Otherwise a one-off job with a real follow-up stays undisposed, so
            // that cancelling it still reaches that follow-up.
            if (IsDisposed || (period is null && _followUp == Disposable.Empty))
                Dispose();
        }

        public void Dispose()
        {
            _work = null;
            Interlocked.Exchange(ref _followUp, null)?.Dispose();
        }
    }

    private sealed class LoopStopwatch(LoopScheduler scheduler, TimeSpan start) : IStopwatch
    {
        public TimeSpan Elapsed => scheduler.Elapsed - start;
    }
}
