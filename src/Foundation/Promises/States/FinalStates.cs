/*
 * A settled state answers an observer at once, inside the Then call: a resolved one passes its
 * value, a rejected one its reason, and a disposed one calls neither callback.
 */
namespace CountingHouse.Foundation.Promises.States;

internal sealed class ResolvedPromise<A, E>(A value) : PromiseBase<A, E>
{
    protected override void Observe(Action<A> onResolve, Action<E> onReject) => Guarded(onResolve, value);
}

internal sealed class RejectedPromise<A, E>(E reason) : PromiseBase<A, E>
{
    protected override void Observe(Action<A> onResolve, Action<E> onReject) => Guarded(onReject, reason);
}

internal sealed class DisposedPromise<A, E> : PromiseBase<A, E>
{
    protected override void Observe(Action<A> onResolve, Action<E> onReject) { }
}
