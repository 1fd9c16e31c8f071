namespace CountingHouse.Game.Actors;

public interface IActorLifeCycle : IDisposer
{
    void Reset();
    void SetParentDisposer(IDisposer parent);
}

/// <summary>
/// Once reset, it holds no place in its parent: actors come and go without the bank's disposer growing. Every part of
/// every customer has one, so it is the lifecycle itself rather than a wrapper of one.
/// </summary>
public sealed class ActorLifeCycle : CustomLifecycle, IActorLifeCycle;
