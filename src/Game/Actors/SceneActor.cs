/*
 * Joins the components found in a node tree to an actor that lives outside it. SetOwner has to
 * come first, and only once: it attaches the scene components to the owner, and from then on the
 * calls of IActor and its life cycle are passed on to that owner.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors;

public interface ISceneActor : IActor, IActorLifeCycleOwner
{
    void SetOwner(IConnectableActor actor);
    IActorComponent[] GetSceneComponents();
}

/// <summary>An actor's visible side, on the root of its tree. Once owned, it answers as its owner does.</summary>
public class SceneActor : Component, ISceneActor
{
    private IConnectableActor? _owner;
    private IActorComponent[]? _sceneComponents;

    public IActorLifeCycle LifeCycle => Owner.LifeCycle;

    /// <summary>
    /// Every forwarded call goes through here, so using the actor before SetOwner fails with the
    /// node's path in the message.
    /// </summary>
    private IConnectableActor Owner => _owner ?? throw new InvalidOperationException($"{Node.Path} has no actor.");

    public void SetOwner(IConnectableActor actor)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{Node.Path} already belongs to an actor.");
        // The owner is stored only after all are attached, so a component must not call back into
        // this actor while it is being attached.
        foreach (var component in GetSceneComponents())
            actor.Attach(component);
        _owner = actor;
    }

    /// <summary>
    /// Searched once and kept. Components added to the tree after the first call are not found.
    /// </summary>
    public IActorComponent[] GetSceneComponents() =>
        _sceneComponents ??= [.. Node.FindAllInChildren<IActorComponent>()];

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => Owner.TryGet(out component);

    public bool Has<T>()
        where T : class => Owner.Has<T>();

    public bool Has(Type type) => Owner.Has(type);

    public void StartActor() => Owner.StartActor();

    public void AttachSystem(IStartableSystem? system) => Owner.AttachSystem(system);

    public void OnStart(Action? action) => Owner.OnStart(action);

    public void ResetActor() => Owner.ResetActor();

    public sealed class Factory(Container container)
    {
        public SceneActor Create(Func<SceneActor> template) => container.InstantiateTemplate(template);
    }
}
