using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors;

public sealed class Actor : DisposableActorSystemElement, IConnectableActor
{
    private readonly Dictionary<Type, IActorComponent> _components = [];
    private readonly List<IStartableComponent> _startables = [];
    private readonly List<IStartableSystem> _systems = [];
    private readonly List<Action> _startActions = [];
    private bool _isStarted;

    public T? Get<T>()
        where T : class => _components.GetValueOrDefault(typeof(T)) as T;

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public bool Has<T>()
        where T : class => _components.ContainsKey(typeof(T));

    public bool Has(Type type) => type.IsInterface && _startables.Exists(type.IsInstanceOfType);

    public IComponentOwner Attach(IActorComponent component)
    {
        var known = _components.Count;
        foreach (var key in component.GetType().GetInterfaces())
        {
            if (key != typeof(IActorComponent) && key.IsAssignableTo(typeof(IActorComponent)))
                _components.Add(key, component);
        }
        if (_components.Count == known)
            _components.Add(component.GetType(), component);
        _startables.Add((IStartableComponent)component);
        return this;
    }

    public void AttachSystem(IStartableSystem? system)
    {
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
}
