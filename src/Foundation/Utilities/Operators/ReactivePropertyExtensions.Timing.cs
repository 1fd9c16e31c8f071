namespace CountingHouse.Foundation.Utilities.Operators;

public static partial class ReactivePropertyExtensions
{
    /// <summary>The last value of each frame, at its end. One raised while those are handed out waits a frame.</summary>
    public static IObservable<T> OncePerFrame<T>(this IObservable<T> observable) =>
        Streams.Create<T>(observer => new FrameBatch<T>(observable, observer));

    /// <summary>The first value at once, then at most one for each window: the last that came during it.</summary>
    public static IObservable<T> ThrottleSinceLast<T>(
        this IObservable<T> source,
        TimeSpan duration,
        IScheduler scheduler
    ) => Streams.Create<T>(observer => new Throttler<T>(source, observer, duration, scheduler));

    private sealed class Throttler<T> : IDisposable
    {
        private readonly IObserver<T> _observer;
        private readonly TimeSpan _duration;
        private readonly IScheduler _scheduler;
        private readonly SerialDisposable _timer = new();
        private readonly IDisposable _subscription;
        private bool _isWindowOpen;
        private bool _valueStored;
        private T _storedValue = default!;

        public Throttler(IObservable<T> source, IObserver<T> observer, TimeSpan duration, IScheduler scheduler)
        {
            (_observer, _duration, _scheduler) = (observer, duration, scheduler);
            _subscription = source.Subscribe(OnNext, observer.OnError, observer.OnCompleted);
        }

        public void Dispose()
        {
            _subscription.Dispose();
            _timer.Dispose();
        }

        private void OnNext(T value)
        {
            if (_isWindowOpen)
            {
                (_valueStored, _storedValue) = (true, value);
                return;
            }
            (_isWindowOpen, _valueStored) = (true, false);
            _timer.Disposable = _scheduler.Schedule(_duration, TimerFinished);
            _observer.OnNext(value);
        }

        private void TimerFinished()
        {
            _isWindowOpen = false;
            if (_valueStored)
                OnNext(_storedValue);
        }
    }
}

public static partial class ReactiveStreamExtensions
{
    public static IObservable<T> PeriodicallyRepeatLastValue<T>(
        this IObservable<T> inner,
        TimeSpan interval,
        IScheduler scheduler
    ) => inner.Select(value => Observable.Interval(interval, scheduler).Select(_ => value).StartWith(value)).Switch();

    public static IObservable<T> TimeoutIgnoreTimeScale<T>(this IObservable<T> observable, TimeSpan time) =>
        observable.Timeout(time, unscaled: true);

    public static IObservable<IReadOnlyList<T>> BackBuffer<T>(this IObservable<T> source, TimeSpan ts) =>
        source.BackBuffer(ts, Schedulers.Scaled);

    /// <summary>On each value, those of the last <paramref name="ts"/>, oldest first.</summary>
    public static IObservable<IReadOnlyList<T>> BackBuffer<T>(
        this IObservable<T> source,
        TimeSpan ts,
        IScheduler scheduler
    ) =>
        Observable.Defer(() =>
        {
            var window = new List<Timestamped<T>>();
            return source
                .Timestamp(scheduler)
                .Select(newest =>
                {
                    // Either way round, or a clock that is set back would keep the old values for as long.
                    window.RemoveAll(old => (newest.Timestamp - old.Timestamp).Duration() > ts);
                    window.Add(newest);
                    return window.ConvertAll(static stamped => stamped.Value);
                });
        });

    /// <summary>For a text that shows a countdown, which would otherwise be rebuilt in every frame.</summary>
    public static IObservable<double> WholeSeconds(this IObservable<double> seconds) =>
        seconds.Select(Math.Floor).DistinctUntilChanged();
}
