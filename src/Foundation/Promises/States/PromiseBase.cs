/*
 * Routes each Then overload through Observe, which the subclasses implement, and returns the same
 * promise, so chained calls observe one source and not each other's results.
 */
namespace CountingHouse.Foundation.Promises.States;

/// <summary>Serves the two lower arities from the typed one.</summary>
internal abstract class PromiseBase<A, E> : IPromise<A, E>
{
    public IPromise<A, E> Then(Action<A> onResolve, Action<E> onReject)
    {
        Observe(onResolve, onReject);
        return this;
    }

    IPromise<A> IPromise<A>.Then(Action<A> onResolve, Action<Exception> onReject) =>
        Then(onResolve, onReject.InvokeFromReason);

    IPromise IPromise.Then(Action onResolve, Action<Exception> onReject) =>
        Then(onResolve.Blind, onReject.InvokeFromReason);

    protected abstract void Observe(Action<A> onResolve, Action<E> onReject);

    /// <summary>
    /// An exception from a callback is reported here and not passed on, so a loop over waiting
    /// callbacks can go on to the next one.
    /// </summary>
    protected static void Guarded<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            PromiseFramework.ReportUnhandledException<A, E>(exception);
        }
    }
}
