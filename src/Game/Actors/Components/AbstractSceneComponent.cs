/*
 * Ties an actor component on a node to a life cycle that is reset both when it is disposed and
 * when it is destroyed.
 */
namespace CountingHouse.Game.Actors.Components;

/// <summary>An actor component that lives on a node of the actor's tree.</summary>
public abstract class AbstractSceneComponent : Component, IActorComponent, IStartableComponent
{
    protected IActorLifeCycle LifeCycle { get; } = new ActorLifeCycle();

    public void Inject(IDisposer disposer) => LifeCycle.SetParentDisposer(disposer);

    public virtual void Dispose()
    {
        LifeCycle.Reset();
        OnDispose();
    }

    public virtual void StartLifeCycle() => StartInternal();

    protected virtual void StartInternal() { }

    protected virtual void OnDispose() { }

    /// <summary>
    /// Destruction ends what is bound to the life cycle but does not call OnDispose.
    /// </summary>
    protected override void OnDestroy() => LifeCycle.Reset();
}
