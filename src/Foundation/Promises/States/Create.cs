/*
 * Builds a facade, runs the caller's code on it at once and returns it as the promise. The three
 * New forms differ only in the facade type, and share Run for the error handling.
 */
namespace CountingHouse.Foundation.Promises.States;

/// <summary>The one place that makes settable promises. What the code throws goes through the failure rule.</summary>
internal static class Create
{
    public static IDisposablePromise New(Action<IResolver> resolver) =>
        Run<PromiseFacade, object?, Exception>(new(), resolver);

    public static IDisposablePromise<A> New<A>(Action<IResolver<A>> resolver) =>
        Run<PromiseFacade<A>, A, Exception>(new(), resolver);

    public static IDisposablePromise<A, E> New<A, E>(Action<PromiseFacade<A, E>> resolver) =>
        Run<PromiseFacade<A, E>, A, E>(new(), resolver);

    private static TFacade Run<TFacade, A, E>(TFacade facade, Action<TFacade> resolver)
        where TFacade : PromiseFacade<A, E>
    {
        try
        {
            resolver(facade);
        }
        catch (Exception exception)
        {
            // Reached only by a throw during the call itself; callbacks registered by resolver may
            // run later, outside this try.
            PromiseFramework.OnFailure(facade, exception);
        }
        return facade;
    }
}
