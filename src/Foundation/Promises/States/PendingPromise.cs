/*
 * Keeps callback pairs in order of registration until the promise settles. PromiseFacade replaces
 * this state before settling it, so a callback that observes again does not alter the list being
 * enumerated.
 */
namespace CountingHouse.Foundation.Promises.States;

internal sealed class PendingPromise<A, E> : PromiseBase<A, E>
{
    private readonly List<(Action<A> OnResolve, Action<E> OnReject)> _callbacks = new(1);

    public void Resolve(A value)
    {
        foreach (var (onResolve, _) in _callbacks)
            Guarded(onResolve, value);
    }

    public void Reject(E reason)
    {
        foreach (var (_, onReject) in _callbacks)
            Guarded(onReject, reason);
    }

    protected override void Observe(Action<A> onResolve, Action<E> onReject) => _callbacks.Add((onResolve, onReject));
}
