/*
 * Chains a promise to a continuation that itself returns a promise. Overloads for sources without
 * a value or a reason type first adapt the source with Typed or Cast, and wrap the returned
 * promise with Continuation where its reason type is not stated. They end in a few core forms that
 * call Create.New and register on the source with Then. With one handler, a rejection skips the
 * continuation; with two, Branch runs the one that fits the outcome, and the source's own reason
 * goes no further than onReject.
 */
using CountingHouse.Foundation.Promises.States;
using static CountingHouse.Foundation.Promises.States.PromiseViews;

namespace CountingHouse.Foundation.Promises.Operators;

// Each form returns a new promise that follows the one its continuation returns.
public static partial class ThenExtensions
{
    /// <summary>
    /// The source has no value to hand over, so the typed callback ignores its argument and calls
    /// onResolve without one.
    /// </summary>
    public static IPromise ThenContinueWith(this IPromise promise, Func<IPromise> onResolve) =>
        promise.Typed().ThenContinueWith(_ => Continuation(onResolve()));

    public static IPromise ThenContinueWith<A>(this IPromise<A> promise, Func<A, IPromise> onResolve) =>
        promise.Typed().ThenContinueWith(value => Continuation(onResolve(value)));

    /// <summary>
    /// The result does not state a reason type, so E is dropped from the static type first; the
    /// call then binds to the overload for IPromise&lt;A&gt;.
    /// </summary>
    public static IPromise ThenContinueWith<A, E>(this IPromise<A, E> promise, Func<A, IPromise> onResolve) =>
        promise.Cast().ThenContinueWith(onResolve);

    public static IPromise<B> ThenContinueWith<B>(this IPromise promise, Func<IPromise<B>> onResolve) =>
        promise.Typed().ThenContinueWith(_ => Continuation(onResolve()));

    public static IPromise<B> ThenContinueWith<A, B>(this IPromise<A> promise, Func<A, IPromise<B>> onResolve) =>
        promise.Typed().ThenContinueWith(value => Continuation(onResolve(value)));

    public static IPromise<B> ThenContinueWith<A, B, E>(this IPromise<A, E> promise, Func<A, IPromise<B>> onResolve) =>
        promise.Cast().ThenContinueWith(onResolve);

    /// <summary>
    /// Typed gives the source the reason type Exception, which need not be E. Cast takes it off
    /// again, so the call binds to the next overload, which knows how to handle an exception where
    /// an E is expected.
    /// </summary>
    public static IPromise<B, E> ThenContinueWith<B, E>(this IPromise promise, Func<IPromise<B, E>> onResolve) =>
        promise.Typed().Cast().ThenContinueWith(_ => onResolve());

    /// <summary>An exception of the source goes through the failure rule.</summary>
    public static IPromise<B, E> ThenContinueWith<A, B, E>(
        this IPromise<A> promise,
        Func<A, IPromise<B, E>> onResolve
    ) =>
        Create.New<B, E>(next =>
            promise.Then(
                value => next.TryContinue(onResolve, value),
                exception => PromiseFramework.OnFailure(next, exception)
            )
        );

    /// <summary>
    /// Source and result share E, so a rejection passes straight on. onResolve is handed to
    /// TryContinue uncalled, because this callback may run after Create.New has returned, outside
    /// its catch.
    /// </summary>
    public static IPromise<B, E> ThenContinueWith<A, B, E>(
        this IPromise<A, E> promise,
        Func<A, IPromise<B, E>> onResolve
    ) => Create.New<B, E>(next => promise.Then(value => next.TryContinue(onResolve, value), next.Reject));

    /// <summary>
    /// Once typed, the source rejects with an Exception, which is just what onReject takes, so the
    /// call binds to the matching overload with a reason type.
    /// </summary>
    public static IPromise ThenContinueWith(
        this IPromise promise,
        Func<IPromise> onResolve,
        Func<Exception, IPromise> onReject
    ) => promise.Typed().ThenContinueWith(_ => onResolve(), onReject);

    public static IPromise<A> ThenContinueWith<A>(
        this IPromise promise,
        Func<IPromise<A>> onResolve,
        Func<Exception, IPromise<A>> onReject
    ) => promise.Typed().ThenContinueWith(_ => onResolve(), onReject);

    public static IPromise<A, E> ThenContinueWith<A, E>(
        this IPromise promise,
        Func<IPromise<A, E>> onResolve,
        Func<Exception, IPromise<A, E>> onReject
    ) => promise.Typed().ThenContinueWith(_ => onResolve(), onReject);

    public static IPromise ThenContinueWith<A>(
        this IPromise<A> promise,
        Func<A, IPromise> onResolve,
        Func<Exception, IPromise> onReject
    ) => promise.Typed().ThenContinueWith(onResolve, onReject);

    public static IPromise<B> ThenContinueWith<A, B>(
        this IPromise<A> promise,
        Func<A, IPromise<B>> onResolve,
        Func<Exception, IPromise<B>> onReject
    ) => promise.Typed().ThenContinueWith(onResolve, onReject);

    public static IPromise<B, E> ThenContinueWith<A, B, E>(
        this IPromise<A> promise,
        Func<A, IPromise<B, E>> onResolve,
        Func<Exception, IPromise<B, E>> onReject
    ) => promise.Typed().ThenContinueWith(onResolve, onReject);

    /// <summary>
    /// Both handlers go through Continuation, so that Branch gets one common promise type from
    /// either side.
    /// </summary>
    public static IPromise ThenContinueWith<A, E>(
        this IPromise<A, E> promise,
        Func<A, IPromise> onResolve,
        Func<E, IPromise> onReject
    ) => Branch(promise, value => Continuation(onResolve(value)), reason => Continuation(onReject(reason)));

    public static IPromise<B> ThenContinueWith<A, B, E>(
        this IPromise<A, E> promise,
        Func<A, IPromise<B>> onResolve,
        Func<E, IPromise<B>> onReject
    ) => Branch(promise, value => Continuation(onResolve(value)), reason => Continuation(onReject(reason)));

    /// <summary>
    /// The one public form where the reason type can change from AE to BE; ThenSelectError is built
    /// on it.
    /// </summary>
    public static IPromise<B, BE> ThenContinueWith<A, B, AE, BE>(
        this IPromise<A, AE> promise,
        Func<A, IPromise<B, BE>> onResolve,
        Func<AE, IPromise<B, BE>> onReject
    ) => Branch(promise, onResolve, onReject);

    /// <summary>
    /// One handler runs per settled source, and its promise alone decides the result. If the source
    /// rejects with 404 and onReject returns a promise resolved with 0, the result resolves with 0.
    /// </summary>
    private static IPromise<B, BE> Branch<A, B, AE, BE>(
        IPromise<A, AE> promise,
        Func<A, IPromise<B, BE>> onResolve,
        Func<AE, IPromise<B, BE>> onReject
    ) =>
        Create.New<B, BE>(next =>
            promise.Then(value => next.TryContinue(onResolve, value), (AE reason) => next.TryContinue(onReject, reason))
        );
}
