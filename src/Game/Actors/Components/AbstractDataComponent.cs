/*
 * Gives components without a node a public start call that runs an overridable hook.
 */
namespace CountingHouse.Game.Actors.Components;

public abstract class AbstractDataComponent : DisposableActorSystemElement, IActorComponent, IStartableComponent
{
    public void StartLifeCycle() => StartInternal();

    protected virtual void StartInternal() { }
}
