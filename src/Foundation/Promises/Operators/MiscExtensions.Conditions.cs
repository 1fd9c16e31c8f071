/*
 * Branches on the result of a promise. ThenIfTrue and ThenIfFalse only attach a callback,
 * ThenConditionally continues with one of two further promises, and Where turns an unwanted value
 * into a rejection. Shorter overloads fill in defaults and forward to the fuller ones.
 */
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Operators;

public static partial class MiscExtensions
{
    /// <summary>
    /// Do.Nothing merely ignores a rejection in this callback. Then returns the same promise, so
    /// later callbacks still see the rejection.
    /// </summary>
    public static IPromise<bool> ThenIfTrue(this IPromise<bool> promise, Action ifTrue) =>
        promise.ThenIfTrue(ifTrue, Do.Nothing);

    /// <summary>
    /// Picks a delegate first and then calls it, so false runs the empty one.
    /// </summary>
    public static IPromise<bool> ThenIfTrue(this IPromise<bool> promise, Action ifTrue, Action<Exception> onReject) =>
        promise.Then(value => (value ? ifTrue : Do.Nothing)(), onReject);

    public static IPromise<bool> ThenIfFalse(this IPromise<bool> promise, Action ifFalse) =>
        promise.ThenIfFalse(ifFalse, Do.Nothing);

    public static IPromise<bool> ThenIfFalse(this IPromise<bool> promise, Action ifFalse, Action<Exception> onReject) =>
        promise.Then(value => (value ? Do.Nothing : ifFalse)(), onReject);

    /// <summary>
    /// Both branches are factories, and only the chosen one is called, so the work of the other
    /// never starts.
    /// </summary>
    public static IPromise ThenConditionally(
        this IPromise<bool> promise,
        Func<IPromise> ifTrue,
        Func<IPromise> ifFalse
    ) => promise.ThenContinueWith(value => value ? ifTrue() : ifFalse());

    /// <summary>
    /// On rejection neither branch is called; onReject supplies the promise to go on with.
    /// </summary>
    public static IPromise ThenConditionally(
        this IPromise<bool> promise,
        Func<IPromise> ifTrue,
        Func<IPromise> ifFalse,
        Func<Exception, IPromise> onReject
    ) => promise.ThenContinueWith(value => value ? ifTrue() : ifFalse(), onReject);

    public static IPromise<A> ThenConditionally<A>(
        this IPromise<bool> promise,
        Func<IPromise<A>> ifTrue,
        Func<IPromise<A>> ifFalse
    ) => promise.ThenContinueWith(value => value ? ifTrue() : ifFalse());

    public static IPromise<A> ThenConditionally<A>(
        this IPromise<bool> promise,
        Func<IPromise<A>> ifTrue,
        Func<IPromise<A>> ifFalse,
        Func<Exception, IPromise<A>> onReject
    ) => promise.ThenContinueWith(value => value ? ifTrue() : ifFalse(), onReject);

    /// <summary>
    /// Here the branches choose the reason type of the result, while the condition itself has none.
    /// </summary>
    public static IPromise<A, E> ThenConditionally<A, E>(
        this IPromise<bool> promise,
        Func<IPromise<A, E>> ifTrue,
        Func<IPromise<A, E>> ifFalse
    ) => promise.ThenContinueWith(value => value ? ifTrue() : ifFalse());

    public static IPromise<A, E> ThenConditionally<A, E>(
        this IPromise<bool> promise,
        Func<IPromise<A, E>> ifTrue,
        Func<IPromise<A, E>> ifFalse,
        Func<Exception, IPromise<A, E>> onReject
    ) => promise.ThenContinueWith(value => value ? ifTrue() : ifFalse(), onReject);

    /// <summary>
    /// The value is its own predicate. The exception is built by the caller before the outcome is
    /// known, and that same instance becomes the reason.
    /// </summary>
    public static IPromise<bool> ThenRejectIfFalse(this IPromise<bool> promise, Exception ifFalse) =>
        promise.Typed().Where(Return.Self, _ => ifFalse);

    public static IPromise<bool, E> ThenRejectIfFalse<E>(this IPromise<bool, E> promise, E ifFalse) =>
        promise.Where(Return.Self, _ => ifFalse);

    /// <summary>
    /// There is no value to test, so the predicate has to look at outside state, and it does so
    /// only once the promise has resolved.
    /// </summary>
    public static IPromise Where(this IPromise promise, Func<bool> predicate) =>
        promise.Typed().Where<object?, Exception>(_ => predicate(), _ => new WhereException());

    /// <summary>
    /// The refused value goes into the exception, so a handler can tell what failed the test.
    /// </summary>
    public static IPromise<A> Where<A>(this IPromise<A> promise, Func<A, bool> predicate) =>
        promise.Typed().Where<A, Exception>(predicate, value => new WhereException(value));

    /// <summary>
    /// The other overloads of Where end here. A value of 5 tested for being above 10 rejects with
    /// ifFalse(5), while 12 passes on unchanged and ifFalse is not called.
    /// </summary>
    public static IPromise<A, E> Where<A, E>(
        this IPromise<A, E> promise,
        Func<A, bool> predicate,
        Func<A, E> ifFalse
    ) =>
        promise.ThenContinueWith(value =>
            predicate(value) ? Promise.Resolve<A, E>(value) : Promise.Reject<A, E>(ifFalse(value))
        );
}
