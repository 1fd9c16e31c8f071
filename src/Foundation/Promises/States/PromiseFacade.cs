namespace CountingHouse.Foundation.Promises.States;

/// <summary>The settable promise.</summary>
internal class PromiseFacade<A, E> : PromiseBase<A, E>, IDisposablePromise<A, E>, IResolver<A, E>
{
    // Null while pending and unobserved.
    private PromiseBase<A, E>? _state;

    public bool IsPending => _state is null or PendingPromise<A, E>;

    public void Resolve(A value) => Finish(new ResolvedPromise<A, E>(value))?.Resolve(value);

    public void Reject(E reason) => Finish(new RejectedPromise<A, E>(reason))?.Reject(reason);

    public void Dispose() => Finish(new DisposedPromise<A, E>());

    protected override void Observe(Action<A> onResolve, Action<E> onReject) =>
        (_state ??= new PendingPromise<A, E>()).Then(onResolve, onReject);

    /// <summary>Changes state before anybody is called, so that the callbacks see a settled promise.</summary>
    /// <returns>Those who were waiting, if any.</returns>
    private PendingPromise<A, E>? Finish(PromiseBase<A, E> finalState)
    {
        if (!IsPending)
            return null;
        var waiting = _state as PendingPromise<A, E>;
        _state = finalState;
        return waiting;
    }
}

internal class PromiseFacade<A> : PromiseFacade<A, Exception>, IResolver<A>;

internal sealed class PromiseFacade : PromiseFacade<object?>, IResolver
{
    public void Resolve() => Resolve(null);
}
