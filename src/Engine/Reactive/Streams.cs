namespace CountingHouse.Engine.Reactive;

public readonly record struct Pair<T>(T Previous, T Current);

public static class Streams
{
    /// <summary>One value at subscription, then completion.</summary>
    public static IObservable<Unit> ReturnUnit { get; } = Observable.Return(Unit.Default);

    /// <summary>One value inside the subscribe call, then completion: what a control shows that never changes.</summary>
    public static IObservable<T> Return<T>(T value) => Observable.Return(value, ImmediateScheduler.Instance);

    /// <summary>A stream from its subscribe function. A subscriber that throws stays subscribed.</summary>
    public static IObservable<T> Create<T>(Func<IObserver<T>, IDisposable> subscribe) => new Anonymous<T>(subscribe);

    /// <summary>Gives the items inside the subscribe call, also when that is nested in another.</summary>
    public static IObservable<T> From<T>(IEnumerable<T> items) => items.ToObservable(ImmediateScheduler.Instance);

    /// <summary>For each subject, the stream that it gives, until the next subject.</summary>
    public static IObservable<TResult> Each<T, TResult>(
        this IObservable<T> subjects,
        Func<T, IObservable<TResult>> stream
    ) => subjects.Select(stream).Switch();

    public static IObservable<Unit> AsUnit<T>(this IObservable<T> source) => source.Select(static _ => Unit.Default);

    /// <summary>Each value from the second on, with the one before it.</summary>
    public static IObservable<Pair<T>> Pairwise<T>(this IObservable<T> source) =>
        Create<Pair<T>>(observer =>
        {
            var hasPrevious = false;
            T previous = default!;
            return source.Subscribe(
                current =>
                {
                    var (pair, isPair) = (new Pair<T>(previous, current), hasPrevious);
                    (previous, hasPrevious) = (current, true);
                    if (isPair)
                        observer.OnNext(pair);
                },
                observer.OnError,
                observer.OnCompleted
            );
        });

    public static ReadOnlyReactiveProperty<T> ToReadOnlyReactiveProperty<T>(this IObservable<T> source) => new(source);

    public static ReadOnlyReactiveProperty<T> ToReadOnlyReactiveProperty<T>(
        this IObservable<T> source,
        T initialValue
    ) => new(source, initialValue);

    /// <summary>
    /// The values of both as they come, to the end of both or the first error. The library's merge schedules its
    /// sources, which made each subscription cost more than a frame otherwise allocates.
    /// </summary>
    public static IObservable<T> MergeWith<T>(this IObservable<T> first, IObservable<T> second) =>
        new Merged<T>(first, second);

    private sealed class Merged<T>(IObservable<T> first, IObservable<T> second) : IObservable<T>
    {
        public IDisposable Subscribe(IObserver<T> observer) => new Both(observer).Start(first, second);

        private sealed class Both(IObserver<T> observer) : IObserver<T>, IDisposable
        {
            private IDisposable? _first;
            private IDisposable? _second;
            private int _open = 2;
            private bool _isOver;

            public IDisposable Start(IObservable<T> one, IObservable<T> other)
            {
                _first = one.Subscribe(this);
                if (!_isOver)
                    _second = other.Subscribe(this);
                if (_isOver)
                    Dispose();
                return this;
            }

            public void OnNext(T value)
            {
                if (!_isOver)
                    observer.OnNext(value);
            }

            public void OnError(Exception error)
            {
                if (_isOver)
                    return;
                Dispose();
                observer.OnError(error);
            }

            public void OnCompleted()
            {
                if (_isOver || --_open > 0)
                    return;
                _isOver = true;
                observer.OnCompleted();
            }

            public void Dispose()
            {
                _isOver = true;
                _first?.Dispose();
                _second?.Dispose();
            }
        }
    }

    private sealed class Anonymous<T>(Func<IObserver<T>, IDisposable> subscribe) : IObservable<T>
    {
        public IDisposable Subscribe(IObserver<T> observer) => subscribe(observer);
    }
}
