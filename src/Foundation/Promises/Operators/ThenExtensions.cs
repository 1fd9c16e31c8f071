/*
 * Offers the plain ways to react to a promise. Then attaches a callback and hands back the same
 * source, so chained calls all observe one promise. ThenSelect makes a new promise from what the
 * selector returns; its overloads adapt the source with Typed and end in the two forms that call
 * Create.New, one for the value only and one for both outcomes.
 */
using System.Runtime.CompilerServices;
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Operators;

public static partial class ThenExtensions
{
    /// <summary>Returns the source, and drops a rejection in silence.</summary>
    public static IPromise Then(this IPromise promise, Action onResolve) => promise.Then(onResolve, Do.Nothing);

    /// <inheritdoc cref="Then(IPromise, Action)"/>
    public static IPromise<A> Then<A>(this IPromise<A> promise, Action<A> onResolve) =>
        promise.Then(onResolve, Do.Nothing);

    /// <inheritdoc cref="Then(IPromise, Action)"/>
    public static IPromise<A, E> Then<A, E>(this IPromise<A, E> promise, Action<A> onResolve) =>
        promise.Then(onResolve, Do.Nothing<E>);

    // The fixed-value forms rank last, or they would take a lambda for the value itself.
    [OverloadResolutionPriority(-1)]
    public static IPromise<B> ThenSelect<B>(this IPromise promise, B onResolve) => promise.ThenSelect(() => onResolve);

    /// <summary>
    /// The value is evaluated at the call, before the source settles, and is used only if the
    /// source resolves.
    /// </summary>
    [OverloadResolutionPriority(-1)]
    public static IPromise<B, E> ThenSelect<A, B, E>(this IPromise<A, E> promise, B onResolve) =>
        promise.ThenSelect(_ => onResolve);

    public static IPromise<B> ThenSelect<B>(this IPromise promise, Func<B> onResolve) =>
        promise.Typed().ThenSelect(_ => onResolve());

    public static IPromise<B> ThenSelect<A, B>(this IPromise<A> promise, Func<A, B> onResolve) =>
        promise.Typed().ThenSelect(onResolve);

    /// <summary>
    /// A rejection goes to next.Reject with the reason unchanged, and the selector does not run.
    /// </summary>
    public static IPromise<B, E> ThenSelect<A, B, E>(this IPromise<A, E> promise, Func<A, B> onResolve) =>
        Create.New<B, E>(next => promise.Then(value => next.TryResolve(onResolve, value), next.Reject));

    public static IPromise<B> ThenSelect<B>(this IPromise promise, Func<B> onResolve, Func<Exception, B> onReject) =>
        promise.Typed().ThenSelect(_ => onResolve(), onReject);

    public static IPromise<B> ThenSelect<A, B>(
        this IPromise<A> promise,
        Func<A, B> onResolve,
        Func<Exception, B> onReject
    ) => promise.Typed().ThenSelect(onResolve, onReject);

    /// <summary>
    /// Both selectors resolve the result, so a handled rejection ends as a value. With x =&gt; x *
    /// 2 and _ =&gt; 0, a source resolved with 21 gives 42, and a rejected one gives 0.
    /// </summary>
    public static IPromise<B, E> ThenSelect<A, B, E>(
        this IPromise<A, E> promise,
        Func<A, B> onResolve,
        Func<E, B> onReject
    ) =>
        Create.New<B, E>(next =>
            promise.Then(value => next.TryResolve(onResolve, value), (E reason) => next.TryResolve(onReject, reason))
        );
}
