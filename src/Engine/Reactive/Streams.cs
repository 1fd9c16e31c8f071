namespace CountingHouse.Engine.Reactive;

public readonly record struct Pair<T>(T Previous, T Current);

public static class Streams
{
    /// <summary>One value at subscription, then completion.</summary>
    public static IObservable<Unit> ReturnUnit { get; } = Observable.Return(Unit.Default);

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

    private sealed class Anonymous<T>(Func<IObserver<T>, IDisposable> subscribe) : IObservable<T>
    {
        public IDisposable Subscribe(IObserver<T> observer) => subscribe(observer);
    }
}
