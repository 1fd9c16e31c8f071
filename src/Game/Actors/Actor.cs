/*
 * Holds the components and systems that make up one actor and starts them together. Components are
 * filed under the types they can be asked for by, while systems and start actions wait in lists
 * beside them. StartActor runs components, systems and actions in that order and adds the first
 * two to LifeCycle, so that they end with the actor. Disposing or resetting also clears the
 * started flag.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors;

public sealed class Actor : DisposableActorSystemElement, IConnectableActor
{
    // Customers come every second, so their collections start at the size that they would grow to.
    private const int UsualComponents = 20;

    /// <summary>
    /// Shared by all actors, so the reflection for a component class is normally done once; threads
    /// that race only work out the same keys twice.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Type[]> KeysByClass = new();

    private readonly Dictionary<Type, IActorComponent> _components = new(UsualComponents);
    private readonly List<IStartableComponent> _startables = new(UsualComponents);
    private readonly List<IStartableSystem> _systems = [];
    private readonly List<Action> _startActions = [];
    private bool _isStarted;

    /// <summary>
    /// Looks up the exact key, so a component filed under its interfaces is not found by its class.
    /// </summary>
    public T? Get<T>()
        where T : class => _components.GetValueOrDefault(typeof(T)) as T;

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public bool Has<T>()
        where T : class => _components.ContainsKey(typeof(T));

    /// <summary>
    /// Unlike the generic Has, this tests the instances, so it also finds interfaces that are not
    /// keys. A class type gives false.
    /// </summary>
    public bool Has(Type type)
    {
        foreach (var component in _startables)
            if (type.IsInterface && type.IsInstanceOfType(component))
                return true;
        return false;
    }

    public IComponentOwner Attach(IActorComponent component)
    {
        var type = component.GetType();
        if (!KeysByClass.TryGetValue(type, out var keys))
            KeysByClass[type] = keys = ComponentKeys.Of(type);
        // Add throws on a key that is taken, so an actor holds at most one component per key.
        foreach (var key in keys)
            _components.Add(key, component);
        _startables.Add((IStartableComponent)component);
        return this;
    }

    public void AttachSystem(IStartableSystem? system)
    {
        // A system may attach itself from its base constructor, before its own constructor body
        // has run, so it is only stored here and started later.
        if (system is not null && !_systems.Contains(system))
            _systems.Add(system);
    }

    public void OnStart(Action? action)
    {
        if (action is not null && !_startActions.Contains(action))
            _startActions.Add(action);
    }

    public void StartActor()
    {
        if (_isStarted)
            return;
        _isStarted = true;
        // Attaching a component from within StartLifeCycle would change this list during the walk
        // and make the loop throw.
        foreach (var component in _startables)
        {
            component.StartLifeCycle();
            LifeCycle.Add(component);
        }
        foreach (var system in _systems)
        {
            system.StartLifeCycle();
            LifeCycle.Add(system);
        }
        foreach (var action in _startActions)
            action();
    }

    public void ResetActor() => Dispose();

    public override void Dispose()
    {
        base.Dispose();
        _isStarted = false;
    }

    public sealed class Factory : CustomFactory<Actor, Actor>;

    // Apart, so that the container's reading of the actor's own methods meets no annotated parameter.
    private static class ComponentKeys
    {
        /// <summary>
        /// The keys are the interfaces that derive from IActorComponent, without that interface
        /// itself; a component that has none is filed under its class.
        /// </summary>
        public static Type[] Of(
            [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] Type component
        ) =>
            [
                .. component
                    .GetInterfaces()
                    .Where(key => key != typeof(IActorComponent) && key.IsAssignableTo(typeof(IActorComponent)))
                    .DefaultIfEmpty(component),
            ];
    }
}
