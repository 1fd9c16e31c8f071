namespace CountingHouse.Game.Actors;

/// <summary>Binds an actor's components to each other. Making one is enough to have it start and end with the actor.</summary>
public abstract class AbstractActorSystem : DisposableActorSystemElement, IActorSystem, IStartableSystem
{
    protected AbstractActorSystem(IActor actor)
    {
        Actor = actor;
        (actor as IActorLifeCycleOwner)?.AttachSystem(this);
    }

    protected IActor Actor { get; }

    public void StartLifeCycle() => StartInternal();

    protected virtual void StartInternal() { }
}
