/*
 * Turns the first element of a stream into a promise, and a promise into a stream of one element.
 * The FirstToPromise forms meet in First and differ only in what they do when the stream
 * completes. In the other direction SelectMany and ContinueWith start a promise per element or for
 * the last one, and rely on ToObservable to merge its outcome into the stream.
 */
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Operators;

/// <summary>The bridge between promises and streams.</summary>
public static class ObservableExtensions
{
    /// <summary>A stream that completes without a value leaves the promise unsettled for good.</summary>
    public static IPromise<A> FirstToPromise<A>(this IObservable<A> observable) =>
        observable.FirstToPromise<A, Exception>(Return.Self);

    /// <inheritdoc cref="FirstToPromise{A}(IObservable{A})"/>
    public static IPromise<A, E> FirstToPromise<A, E>(
        this IObservable<A> observable,
        Func<Exception, E> errorTransformer
    ) => First(observable, errorTransformer, promise => promise.Dispose());

    /// <summary>
    /// The exception is built by the caller beforehand and used only for an empty stream; an error
    /// of the stream itself is passed on unchanged.
    /// </summary>
    public static IPromise<A> FirstToPromise<A>(this IObservable<A> observable, Exception ifStreamEmpty) =>
        observable.FirstToPromise<A, Exception>(ifStreamEmpty, Return.Self);

    /// <summary>
    /// Only stream errors go through errorTransformer; ifStreamEmpty is already an E and is used as
    /// it is.
    /// </summary>
    public static IPromise<A, E> FirstToPromise<A, E>(
        this IObservable<A> observable,
        E ifStreamEmpty,
        Func<Exception, E> errorTransformer
    ) => First(observable, errorTransformer, promise => promise.Reject(ifStreamEmpty));

    public static IObservable<Unit> ToObservable(this IPromise promise) => promise.ToUnitPromise().ToObservable();

    /// <summary>One value and completion, or an error. Unsubscribing does not touch the promise.</summary>
    public static IObservable<A> ToObservable<A>(this IPromise<A> promise) =>
        Streams.Create<A>(observer =>
        {
            // The subscriber listens to a mirror, so there is something to dispose that belongs to
            // this subscription alone.
            var mirror = promise.CreateDisposablePromise();
            mirror.Then(
                value =>
                {
                    // The value must go first, since an observer takes nothing more after
                    // completion.
                    observer.OnNext(value);
                    observer.OnCompleted();
                },
                observer.OnError
            );
            return mirror;
        });

    /// <summary>
    /// Promises are not queued: results come in the order they settle. If the promise for element 2
    /// settles before that for element 1, its result comes first. One rejection ends the whole
    /// stream with an error.
    /// </summary>
    public static IObservable<B> SelectMany<A, B>(this IObservable<A> observable, Func<A, IPromise<B>> promise) =>
        observable.SelectMany(value => promise(value).ToObservable());

    /// <summary>
    /// A stream's errors are exceptions, so a reason of type E is turned into an element instead,
    /// and the stream goes on after a rejected promise.
    /// </summary>
    public static IObservable<B> SelectMany<A, B, E>(
        this IObservable<A> observable,
        Func<A, IPromise<B, E>> promise,
        Func<E, B> errorHandler
    ) => observable.SelectMany(value => promise(value).Catch(errorHandler));

    /// <summary>Once the stream completes, starts the promise for its last value, if there was one.</summary>
    public static IObservable<B> ContinueWith<A, B>(this IObservable<A> observable, Func<A, IPromise<B>> promise) =>
        observable.TakeLastBuffer(1).Where(last => last.Count > 0).SelectMany(last => promise(last[0]));

    public static IObservable<B> ContinueWith<A, B, E>(
        this IObservable<A> observable,
        Func<A, IPromise<B, E>> promise,
        Func<E, B> errorHandler
    ) => observable.ContinueWith(value => promise(value).Catch(errorHandler));

    /// <summary>
    /// Take(1) completes right after its element, so onCompleted runs after a value too, not just
    /// for an empty stream. Whatever is passed must therefore leave a promise that has already
    /// resolved as it is.
    /// </summary>
    private static IPromise<A, E> First<A, E>(
        IObservable<A> observable,
        Func<Exception, E> errorTransformer,
        Action<PromiseFacade<A, E>> onCompleted
    ) =>
        Create.New<A, E>(promise =>
            observable
                .Take(1)
                .Subscribe(
                    promise.Resolve,
                    error => promise.TryReject(errorTransformer, error),
                    () => onCompleted(promise)
                )
        );
}
