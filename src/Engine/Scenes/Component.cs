using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Scenes;

public interface IUpdatable
{
    void Update();
}

public interface ILateUpdatable
{
    void LateUpdate();
}

public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>
/// Behaviour attached to a node. It wakes once, when its node is first active in a loaded scene; it starts once, before
/// its first update; and it is updated while enabled if it implements one of the updatable interfaces.
/// </summary>
[DynamicallyAccessedMembers(Injectable.Members)]
public abstract class Component
{
    private Node? _node;
    private bool _isStarted;
    private IDisposable? _update;
    private IDisposable? _lateUpdate;
    private IDisposable? _fixedUpdate;
    private List<Func<IDisposable>>? _waitingBindings;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool IsAttached => _node is not null;

    public bool IsAwake { get; private set; }

    public bool IsDestroyed => _node is { IsDestroyed: true };

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    protected static EngineLoop Loop => EngineLoop.Current;

    protected static FrameTime Time => Loop.Time;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already attached to {_node.Path}.");
        _node = node;
    }

    internal void StartWaitingBindings()
    {
        if (_waitingBindings is not { } waiting)
            return;
        _waitingBindings = null;
        foreach (var subscribe in waiting)
            Tie(subscribe);
    }

    /// <summary>
    /// Keeps a subscription for as long as the node lives. A template makes its controls before they have a node, so
    /// one asked for earlier starts when the component is attached.
    /// </summary>
    public void Bind(Func<IDisposable> subscribe)
    {
        if (_node is null)
            (_waitingBindings ??= []).Add(subscribe);
        else
            Tie(subscribe);
    }

    private void Tie(Func<IDisposable> subscribe)
    {
        var node = Node;
        if (!node.IsDestroyed)
            node.Lifetime().Add(subscribe());
    }

    internal void Refresh()
    {
        if (_node is null)
            return;
        if (_node.IsActiveInHierarchy && !IsAwake)
        {
            IsAwake = true;
            Call(static self => self.Awake());
        }

        var shouldRun = Enabled && _node.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Enable();
        else
            Disable();
    }

    internal void StartIfEnabled()
    {
        if (_isStarted || !IsActiveAndEnabled)
            return;
        _isStarted = true;
        Hook();
        Call(static self => self.Start());
    }

    internal void NotifyDestroyed()
    {
        if (IsAwake)
            Call(static self => self.OnDestroy());
    }

    private void Enable()
    {
        if (_isStarted)
            Hook();
        else
            Loop.StartSoon(this);
        Call(static self => self.OnEnable());
    }

    private void Disable()
    {
        _update?.Dispose();
        _lateUpdate?.Dispose();
        _fixedUpdate?.Dispose();
        Call(static self => self.OnDisable());
    }

    private void Hook()
    {
        if (this is IUpdatable updatable)
            _update = Loop.Update.Add(updatable.Update);
        if (this is ILateUpdatable late)
            _lateUpdate = Loop.LateUpdate.Add(late.LateUpdate);
        if (this is IFixedUpdatable stepped)
            _fixedUpdate = Loop.FixedUpdate.Add(stepped.FixedUpdate);
    }

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Loop.Log.Exception(exception);
        }
    }
}
