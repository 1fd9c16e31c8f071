/*
 * Bridges streams and promises for the cases where a selector decides what an empty stream or a
 * typed reason becomes. Each method adapts its input and leaves the work to the extension methods.
 */
namespace CountingHouse.Foundation.Promises;

// Not extension methods: with a lambda, most of these would be ambiguous with the promise bridge's ObservableExtensions.
public static partial class Promise
{
    /// <summary>
    /// ifStreamEmpty is called at once, before the stream is known to be empty, so it should be
    /// cheap and free of side effects.
    /// </summary>
    public static IPromise<A, E> FirstToPromise<A, E>(
        IObservable<A> observable,
        Func<E> ifStreamEmpty,
        Func<Exception, E> errorTransformer
    ) => observable.FirstToPromise(ifStreamEmpty(), errorTransformer);

    /// <summary>
    /// ToArray emits once, on completion: elements 1, 2, 3 give [1, 2, 3], and an empty stream
    /// gives an empty array. A stream that does not end leaves the promise unsettled.
    /// </summary>
    public static IPromise<A[]> AllToPromise<A>(IObservable<A> observable) => observable.ToArray().FirstToPromise();

    public static IPromise<A[], E> AllToPromise<A, E>(IObservable<A> observable, Func<Exception, E> errorTransformer) =>
        AllToPromise(observable).ThenSelectError(errorTransformer);

    public static IObservable<A> ToObservable<A, E>(IPromise<A, E> promise, Func<E, A> errorCatcher) =>
        promise.Catch(errorCatcher).ToObservable();

    /// <summary>
    /// A rejection becomes the stream's error here, while the errorCatcher form turns it into an
    /// element.
    /// </summary>
    public static IObservable<A> ToObservable<A, E>(IPromise<A, E> promise, Func<E, Exception> errorTransformer) =>
        promise.Simplify(errorTransformer).ToObservable();

    public static IObservable<B> SelectMany<A, B, E>(
        IObservable<A> observable,
        Func<A, IPromise<B, E>> promise,
        Func<E, Exception> errorTransformer
    ) => observable.SelectMany(value => promise(value).Simplify(errorTransformer));

    public static IObservable<B> ContinueWith<A, B, E>(
        IObservable<A> observable,
        Func<A, IPromise<B, E>> promise,
        Func<E, Exception> errorTransformer
    ) => observable.ContinueWith(value => promise(value).Simplify(errorTransformer));
}
