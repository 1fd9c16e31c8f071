using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors;

/// <summary>An actor finds each component by the component interfaces that its class implements.</summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)]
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
