using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors;

/// <summary>Anything that moves or works in a bank: a bag of components, each found by its component interfaces.</summary>
public interface IActor
{
    T? Get<T>()
        where T : class;

    bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class;

    bool Has<T>()
        where T : class;

    /// <summary>Whether any component implements the interface, be it a component interface or not.</summary>
    bool Has(Type type);
}

public interface IComponentOwner
{
    IComponentOwner Attach(IActorComponent component);
}

public interface IActorLifeCycleOwner
{
    /// <summary>What is added here ends when the actor is reset, or else with the bank.</summary>
    IActorLifeCycle LifeCycle { get; }

    /// <summary>Does nothing if the actor has started already.</summary>
    void StartActor();
    void AttachSystem(IStartableSystem? system);
    void OnStart(Action? action);
    void ResetActor();
}

public interface IConnectableActor : IActor, IComponentOwner, IActorLifeCycleOwner;

public static class ActorExtensions
{
    /// <summary>For a component that the caller cannot do without.</summary>
    public static T Require<T>(this IActor actor)
        where T : class => actor.Get<T>() ?? throw new InvalidOperationException($"The actor has no {typeof(T).Name}.");
}
