namespace CountingHouse.Game.Actors;

public interface IActorComponent : IDisposable;

public interface IStartableComponent : IDisposable
{
    void StartLifeCycle();
}

public interface IActorSystem : IDisposable;

public interface IStartableSystem : IDisposable
{
    void StartLifeCycle();
}
