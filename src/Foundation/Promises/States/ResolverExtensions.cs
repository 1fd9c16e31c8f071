/*
 * Each method runs the callback through TryInvoke and goes on only when it returned normally;
 * otherwise the exception has already gone to PromiseFramework.OnFailure together with the
 * resolver.
 */
namespace CountingHouse.Foundation.Promises.States;

/// <summary>Settles a promise from a caller's callback; what the callback throws goes through the failure rule.</summary>
internal static class ResolverExtensions
{
    public static void TryResolve<A, E, T>(this PromiseFacade<A, E> resolver, Func<T, A> onResolve, T value)
    {
        if (TryInvoke(resolver, onResolve, value, out var result))
            resolver.Resolve(result);
    }

    public static void TryReject<A, E>(
        this PromiseFacade<A, E> resolver,
        Func<Exception, E> onReject,
        Exception exception
    )
    {
        if (TryInvoke(resolver, onReject, exception, out var reason))
            resolver.Reject(reason);
    }

    /// <summary>
    /// The resolver follows the promise that the continuation returned, so it stays unsettled until
    /// that one resolves or rejects.
    /// </summary>
    public static void TryContinue<A, E, T>(
        this PromiseFacade<A, E> resolver,
        Func<T, IPromise<A, E>> continuation,
        T value
    )
    {
        if (!TryInvoke(resolver, continuation, value, out var next))
            return;
        // A null promise could never settle the resolver, so it is treated as a failure, just like
        // an exception from the callback.
        if (next is null)
            PromiseFramework.OnFailure(
                resolver,
                PromiseViews.NullContinuation($"<{typeof(A).Name}, {typeof(E).Name}>")
            );
        else
            next.Then(resolver.Resolve, resolver.Reject);
    }

    private static bool TryInvoke<A, E, TIn, TOut>(
        PromiseFacade<A, E> resolver,
        Func<TIn, TOut> func,
        TIn value,
        out TOut result
    )
    {
        try
        {
            result = func(value);
            return true;
        }
        catch (Exception exception)
        {
            // Only fills the out parameter: callers read the result after true alone, which is why
            // the null-forgiving default does no harm.
            result = default!;
            PromiseFramework.OnFailure(resolver, exception);
            return false;
        }
    }
}
