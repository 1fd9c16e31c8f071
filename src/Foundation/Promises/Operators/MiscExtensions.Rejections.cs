/*
 * Observes a promise's rejection, replaces it, or runs code on either outcome. Handle and Finally
 * give back the source, so its rejection is still there for later observers. The Catch and
 * TryToCatch forms build a new promise through ThenSelect or ThenContinueWith, in which the
 * handler's result takes the place of the reason. A promise with no reason type of its own is
 * handled as one that rejects with an Exception.
 */
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Operators;

public static partial class MiscExtensions
{
    /// <summary>Returns the source, which stays rejected.</summary>
    public static IPromise Handle(this IPromise promise, Action<Exception> onReject) =>
        promise.Then(Do.Nothing, onReject);

    /// <inheritdoc cref="Handle(IPromise, Action{Exception})"/>
    public static IPromise<A> Handle<A>(this IPromise<A> promise, Action<Exception> onReject) =>
        promise.Then(Do.Nothing<A>, onReject);

    /// <inheritdoc cref="Handle(IPromise, Action{Exception})"/>
    public static IPromise<A, E> Handle<A, E>(this IPromise<A, E> promise, Action<E> onReject) =>
        promise.Then(Do.Nothing<A>, onReject);

    /// <summary>
    /// Resolves with null on either outcome, so the reason is lost; put Handle before it to see the
    /// reason.
    /// </summary>
    public static IPromise Catch(this IPromise promise) => promise.ThenSelect(Return.Null, Return.Null);

    public static IPromise<IPromiseOutcome<A, Exception>> Catch<A>(this IPromise<A> promise) => promise.Typed().Catch();

    /// <summary>
    /// Both outcomes become values: a source rejected with reason r gives a promise resolved with a
    /// ReasonOutcome made from r.
    /// </summary>
    public static IPromise<IPromiseOutcome<A, E>, E> Catch<A, E>(this IPromise<A, E> promise) =>
        promise.ThenSelect(ValueOutcome<A, E>.Create, ReasonOutcome<A, E>.Create);

    /// <summary>
    /// The catcher runs only on a rejection and must supply a plain value; for a fallback that is
    /// itself a promise, use TryToCatch.
    /// </summary>
    public static IPromise<A> Catch<A>(this IPromise<A> promise, Func<Exception, A> catcher) =>
        promise.ThenSelect(Return.Self, catcher);

    public static IPromise<A, E> Catch<A, E>(this IPromise<A, E> promise, Func<E, A> catcher) =>
        promise.ThenSelect(Return.Self, catcher);

    /// <summary>
    /// The result follows the catcher's promise, so it still rejects if that fallback does.
    /// </summary>
    public static IPromise TryToCatch(this IPromise promise, Func<Exception, IPromise> catcher) =>
        promise.ThenContinueWith(Promise.Resolve, catcher);

    public static IPromise<A> TryToCatch<A>(this IPromise<A> promise, Func<Exception, IPromise<A>> catcher) =>
        promise.ThenContinueWith(Promise.Resolve<A>, catcher);

    public static IPromise<A, E> TryToCatch<A, E>(this IPromise<A> promise, Func<Exception, IPromise<A, E>> catcher) =>
        promise.ThenContinueWith(Promise.Resolve<A, E>, catcher);

    public static IPromise<A, E> TryToCatch<A, E>(this IPromise<A, E> promise, Func<E, IPromise<A, E>> catcher) =>
        promise.ThenContinueWith(Promise.Resolve<A, E>, catcher);

    public static IPromise<A> TryToCatch<A, E>(this IPromise<A, E> promise, Func<E, IPromise<A>> catcher) =>
        promise.ThenContinueWith(Promise.Resolve<A>, catcher);

    public static IPromise<Unit, E> ThenSelectError<E>(this IPromise promise, Func<Exception, E> errorTransformer) =>
        promise.ToUnitPromise().ThenSelectError(errorTransformer);

    public static IPromise<A, E> ThenSelectError<A, E>(this IPromise<A> promise, Func<Exception, E> errorTransformer) =>
        promise.Typed().ThenSelectError(errorTransformer);

    /// <summary>
    /// ThenSelect would not do here, as its reject handler yields a value and so resolves; this
    /// maps the reason and rejects again. With a transformer to text, a source rejected with 404
    /// gives a promise rejected with "404", while a value passes through unchanged.
    /// </summary>
    public static IPromise<A, E2> ThenSelectError<A, E1, E2>(
        this IPromise<A, E1> promise,
        Func<E1, E2> errorTransformer
    ) =>
        promise.ThenContinueWith<A, A, E1, E2>(
            Promise.Resolve<A, E2>,
            reason => Promise.Reject<A, E2>(errorTransformer(reason))
        );

    /// <summary>Returns the source. Does not run for a promise that ends disposed.</summary>
    public static IPromise Finally(this IPromise promise, Action onSettled) => promise.Then(onSettled, onSettled.Blind);

    /// <inheritdoc cref="Finally(IPromise, Action)"/>
    public static IPromise<A> Finally<A>(this IPromise<A> promise, Action onSettled) =>
        promise.Then(onSettled.Blind, onSettled.Blind<Exception>);

    /// <inheritdoc cref="Finally(IPromise, Action)"/>
    public static IPromise<A, E> Finally<A, E>(this IPromise<A, E> promise, Action onSettled) =>
        promise.Then(onSettled.Blind, onSettled.Blind<E>);

    /// <summary>
    /// The value from onSettled replaces the outcome: a rejected source gives a resolved promise
    /// here, unlike Finally, which keeps the rejection.
    /// </summary>
    public static IPromise<A> FinallySelect<A>(this IPromise promise, Func<A> onSettled) =>
        promise.ThenSelect(onSettled, onSettled.Blind<Exception, A>);

    /// <summary>
    /// The source's rejection is dropped, and the result follows the promise from onSettled alone.
    /// </summary>
    public static IPromise FinallyContinueWith(this IPromise promise, Func<IPromise> onSettled) =>
        promise.ThenContinueWith(onSettled, onSettled.Blind<Exception, IPromise>);

    public static IPromise<A> FinallyContinueWith<A>(this IPromise promise, Func<IPromise<A>> onSettled) =>
        promise.ThenContinueWith(onSettled, onSettled.Blind<Exception, IPromise<A>>);

    public static IPromise<A, E> FinallyContinueWith<A, E>(this IPromise promise, Func<IPromise<A, E>> onSettled) =>
        promise.ThenContinueWith(onSettled, onSettled.Blind<Exception, IPromise<A, E>>);
}
