namespace CountingHouse.Foundation.Promises;

/// <summary>
/// A result that settles at most once. Callbacks run synchronously and in registration order, at once if it has
/// settled already. One that throws is reported to <see cref="PromiseFramework"/> and does not stop the others.
/// </summary>
public interface IPromise
{
    /// <returns>This same promise.</returns>
    IPromise Then(Action onResolve, Action<Exception> onReject);
}

public interface IPromise<out A> : IPromise
{
    IPromise<A> Then(Action<A> onResolve, Action<Exception> onReject);
}

/// <summary>Through the lower arities, a reason that is no exception arrives in a <see cref="PromiseException{E}"/>.</summary>
public interface IPromise<out A, out E> : IPromise<A>
{
    IPromise<A, E> Then(Action<A> onResolve, Action<E> onReject);
}
