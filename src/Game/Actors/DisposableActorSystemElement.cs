/*
 * Gives disposable parts of an actor a life cycle, which Dispose resets before it calls the
 * subclass's own cleanup.
 */
namespace CountingHouse.Game.Actors;

public abstract class DisposableActorSystemElement : IDisposable
{
    public IActorLifeCycle LifeCycle { get; } = new ActorLifeCycle();

    public void Inject(IDisposer disposer) => LifeCycle.SetParentDisposer(disposer);

    public virtual void Dispose()
    {
        LifeCycle.Reset();
        OnDispose();
    }

    protected virtual void OnDispose() { }
}
