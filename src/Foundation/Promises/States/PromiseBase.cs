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
        Then(onResolve, reason => onReject(AsException(reason)));

    IPromise IPromise.Then(Action onResolve, Action<Exception> onReject) =>
        Then(_ => onResolve(), reason => onReject(AsException(reason)));

    protected abstract void Observe(Action<A> onResolve, Action<E> onReject);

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

    private static Exception AsException(E reason) => reason as Exception ?? new PromiseException<E>(reason);
}
