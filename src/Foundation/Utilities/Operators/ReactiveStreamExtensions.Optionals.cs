/*
 * Connects streams with optionals: it unwraps the present values, combines two streams of
 * optionals and drops nulls. Unwrapping has an operator of its own, which puts an observer between
 * source and target for each subscription. That observer passes on the values and releases the
 * source once the stream has failed or completed.
 */
namespace CountingHouse.Foundation.Utilities.Operators;

public static partial class ReactiveStreamExtensions
{
    public static IObservable<T> IfPresent<T>(this IObservable<IOptional<T>?> optionalProperty) =>
        new IfPresentObservable<IOptional<T>?, T>(optionalProperty);

    public static IDisposable SubscribeIfPresent<T>(
        this IObservable<IOptional<T>?> optionalProperty,
        Action<T> handler
    ) => optionalProperty.IfPresent().Subscribe(handler);

    /// <summary>
    /// Gives nothing until both sides have given an optional. From then on an empty side, or a null
    /// from the handler, still gives a value, namely an empty optional, so the observer learns that
    /// the result is gone.
    /// </summary>
    public static IObservable<IOptional<TResult>> CombineOrEmpty<T1, T2, TResult>(
        this IObservable<IOptional<T1>> left,
        IObservable<IOptional<T2>> right,
        Func<T1, T2, TResult?> handler
    ) => left.CombineLatest(right, (first, second) => first.Combine(second, handler));
}

public static partial class ReactivePropertyExtensions
{
    public static IObservable<T> IfNotNull<T>(this IObservable<T?> elements) =>
        elements.Where(static value => value is not null)!;
}

/// <summary>The values of the present optionals; empty ones, and missing ones, are dropped.</summary>
public sealed class IfPresentObservable<T, TR>(IObservable<T> source) : IObservable<TR>
    where T : IOptional<TR>?
{
    public IDisposable Subscribe(IObserver<TR> observer)
    {
        // The handle must exist before the source is subscribed, because a source may end during
        // that very call. It is then already disposed, and disposes the inner subscription as soon
        // as that is assigned.
        var cancel = new SingleAssignmentDisposable();
        cancel.Disposable = SubscribeCore(observer, cancel);
        return cancel;
    }

    private IDisposable SubscribeCore(IObserver<TR> observer, IDisposable cancel) =>
        source.Subscribe(new IfPresent(observer, cancel));

    private sealed class IfPresent(IObserver<TR> observer, IDisposable cancel) : IObserver<T>
    {
        /// <summary>
        /// Made once for each subscription, so that no new delegate is needed for each value.
        /// </summary>
        private readonly Action<TR> _onNext = observer.OnNext;

        /// <summary>
        /// An empty optional drops out here because its IfPresent does not call the delegate.
        /// </summary>
        public void OnNext(T optional) => optional?.IfPresent(_onNext);

        public void OnError(Exception error)
        {
            // The source is released even when the observer's own handler throws, and only after
            // that handler has run.
            try
            {
                observer.OnError(error);
            }
            finally
            {
                cancel.Dispose();
            }
        }

        public void OnCompleted()
        {
            try
            {
                observer.OnCompleted();
            }
            finally
            {
                cancel.Dispose();
            }
        }
    }
}
