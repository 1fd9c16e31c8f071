/*
 * Makes promises, either settled from the start or driven by a callback. The Create forms go
 * through States.Create.New, which runs the callback at once and returns the promise; the executor
 * forms only split the resolver into two delegates. Resolve, Reject and Never skip that step and
 * build a state object directly. Their untyped forms use object? as the value type and Exception
 * as the reason type.
 */
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises;

public static partial class Promise
{
    /// <summary>
    /// States.Create is spelled out because a bare Create in this class means its own methods.
    /// </summary>
    public static IPromise Create(Action<IResolver> resolver) => States.Create.New(resolver);

    public static IPromise<A> Create<A>(Action<IResolver<A>> resolver) => States.Create.New(resolver);

    public static IPromise<A, E> Create<A, E>(Action<IResolver<A, E>> resolver) => States.Create.New<A, E>(resolver);

    /// <summary>What <paramref name="resolver"/> throws becomes a reason through <paramref name="errorHandler"/>.</summary>
    public static IPromise<A, E> Create<A, E>(Action<IResolver<A, E>> resolver, Func<Exception, E> errorHandler) =>
        States.Create.New<A, E>(facade =>
        {
            // This catch sits inside the one in Create.New and so gets the exception first. It
            // covers only what is thrown while resolver runs, not callbacks that fire later.
            try
            {
                resolver(facade);
            }
            catch (Exception exception)
            {
                facade.TryReject(errorHandler, exception);
            }
        });

    public static IPromise Create(Action<Action, Action<Exception>> executor) =>
        Create(resolver => executor(resolver.Resolve, resolver.Reject));

    public static IPromise<A> Create<A>(Action<Action<A>, Action<Exception>> executor) =>
        Create<A>(resolver => executor(resolver.Resolve, resolver.Reject));

    public static IPromise<A, E> Create<A, E>(Action<Action<A>, Action<E>> executor) =>
        Create<A, E>(resolver => executor(resolver.Resolve, resolver.Reject));

    public static IPromise<A, E> Create<A, E>(Action<Action<A>, Action<E>> executor, Func<Exception, E> errorHandler) =>
        Create<A, E>(resolver => executor(resolver.Resolve, resolver.Reject), errorHandler);

    /// <summary>
    /// A promise without a value is one whose value is null.
    /// </summary>
    public static IPromise Resolve() => Resolve<object?>(null);

    public static IPromise<A> Resolve<A>(A value) => Resolve<A, Exception>(value);

    public static IPromise<A, E> Resolve<A, E>(A value) => new ResolvedPromise<A, E>(value);

    public static IPromise<Unit> ResolveUnit() => Resolve(Unit.Default);

    public static IPromise Reject(Exception reason) => Reject<object?>(reason);

    public static IPromise<A> Reject<A>(Exception reason) => Reject<A, Exception>(reason);

    public static IPromise<A, E> Reject<A, E>(E reason) => new RejectedPromise<A, E>(reason);

    public static IPromise<Unit> RejectUnit(Exception exception) => Reject<Unit>(exception);

    public static IPromise Never() => Never<object?>();

    public static IPromise<A> Never<A>() => Never<A, Exception>();

    /// <summary>
    /// Represented by a promise that is already disposed, rather than by one still waiting.
    /// </summary>
    public static IPromise<A, E> Never<A, E>() => new DisposedPromise<A, E>();

    public static IPromise<A> Cast<A>(this IPromise<A> promise) => promise;

    /// <summary>
    /// Returns the same object and only drops E from the static type; no reason is converted.
    /// </summary>
    public static IPromise<A> Cast<A, E>(this IPromise<A, E> promise) => promise;

    /// <summary>
    /// Unlike Cast, this makes a new promise, whose reason is the Exception that errorTransformer
    /// returns.
    /// </summary>
    public static IPromise<A> Simplify<A, E>(this IPromise<A, E> promise, Func<E, Exception> errorTransformer) =>
        promise.ThenSelectError(errorTransformer);
}
