/*
 * Holds a promise back for a side promise, reduces its value to Unit, or mirrors it. WaitFor
 * starts the side work only after the source resolves, and where there is a value, it maps the
 * side result back to that captured value. A rejection of either promise rejects the result. The
 * mirror is a separate promise from Create.New, which Then feeds with the source's outcome.
 */
using CountingHouse.Foundation.Promises.States;
using static CountingHouse.Foundation.Promises.States.PromiseViews;

namespace CountingHouse.Foundation.Promises.Operators;

public static partial class MiscExtensions
{
    public static IPromise WaitFor(this IPromise promise, Func<IPromise> onResolve) =>
        promise.ThenContinueWith(onResolve);

    /// <summary>Waits for a side promise, and keeps the source's value.</summary>
    public static IPromise<A> WaitFor<A>(this IPromise<A> promise, Func<A, IPromise> onResolve) =>
        promise.Typed().WaitFor(value => Continuation(onResolve(value)));

    /// <inheritdoc cref="WaitFor{A}"/>
    public static IPromise<A, E> WaitFor<A, B, E>(this IPromise<A, E> promise, Func<A, IPromise<B, E>> onResolve) =>
        promise.ThenContinueWith(value => onResolve(value).ThenSelect(_ => value));

    /// <summary>
    /// A promise that already is an IPromise&lt;Unit&gt; at run time comes back itself; otherwise a
    /// new one maps the value to Unit and passes a rejection on.
    /// </summary>
    public static IPromise<Unit> ToUnitPromise(this IPromise promise) =>
        promise as IPromise<Unit> ?? promise.ThenSelect(() => Unit.Default);

    public static IPromise<Unit, E> ToUnitPromise<A, E>(this IPromise<A, E> promise) =>
        promise as IPromise<Unit, E> ?? promise.ThenSelect(_ => Unit.Default);

    /// <summary>A mirror to dispose in order to stop listening; the source and its other observers carry on.</summary>
    public static IDisposablePromise CreateDisposablePromise(this IPromise promise) =>
        promise.Typed().CreateDisposablePromise();

    /// <inheritdoc cref="CreateDisposablePromise(IPromise)"/>
    public static IDisposablePromise<A> CreateDisposablePromise<A>(this IPromise<A> promise) =>
        promise.Typed().CreateDisposablePromise();

    /// <inheritdoc cref="CreateDisposablePromise(IPromise)"/>
    public static IDisposablePromise<A, E> CreateDisposablePromise<A, E>(this IPromise<A, E> promise) =>
        Create.New<A, E>(mirror => promise.Then(mirror.Resolve, mirror.Reject));
}
