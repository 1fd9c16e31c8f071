/*
 * Runs an action on every frame update until the returned subscription or the injected disposer is
 * disposed.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees;

public interface IBehaviourTreeTicker
{
    IDisposable OnTick(Action action);
}

public sealed class DefaultBehaviourTreeTicker(IDisposer disposer) : IBehaviourTreeTicker
{
    public IDisposable OnTick(Action action) => Frames.EveryUpdate.Subscribe(action).AddTo(disposer);
}
