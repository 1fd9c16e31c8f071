using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Scenes;

/// <summary>
/// An object in a scene's tree. A tree can be built and injected on its own; nothing in it wakes until it is put under
/// a node of a loaded scene.
/// </summary>
[DynamicallyAccessedMembers(Injectable.Members)]
public partial class Node(string? name = null)
{
    // One list serves as a stack for every change under way, since a callback may begin another.
    [ThreadStatic]
    private static List<Node>? t_changed;

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isLiveRoot;
    private bool _isBeingDestroyed;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    } = name;

    public Node? Parent { get; private set; }

    /// <summary>Loop over it by index on a per-frame path: enumerating allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>From 0 to 31. Cameras and rays select nodes with a mask of these bits.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActive();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>Whether this node and all above it are active, in a loaded scene.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene? Scene => Parent is null ? OwnScene : Parent.Scene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal Scene? OwnScene { get; set; }

    /// <summary>Keeps a tree asleep under a live parent, whatever its own switch says, while it is injected.</summary>
    internal bool IsHeld
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    }

    /// <summary>Raised after <see cref="IsActiveInHierarchy"/> has changed.</summary>
    public event Action<bool>? ActiveChanged;

    public event Action? Destroyed;

    public void SetActive(bool isActive) => IsActive = isActive;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes a node this one's last child, and returns the child.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.StartWaitingBindings();
        component.Refresh();
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var previous = Parent;
        previous?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        InvalidateTransform();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        previous?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
        RefreshActive();
    }

    /// <summary>Whether this is the given node or lies somewhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Disables and ends the whole subtree at once. Safe to call twice, and from inside any callback.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActive();
        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyDestroyed();
        OnDestroyed();
        foreach (var listener in Delegate.EnumerateInvocationList(Destroyed))
            EngineLoop.Current.Guarded(listener);
        Destroyed = null;
        ActiveChanged = null;
        foreach (var child in _children.ToArray())
            child.Destroy();

        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered, or had its own switch turned.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary><see cref="IsActiveInHierarchy"/> has changed.</summary>
    protected virtual void OnActiveChanged() { }

    protected virtual void OnDestroyed() { }

    internal void GoLive()
    {
        _isLiveRoot = true;
        RefreshActive();
    }

    // The whole subtree's flags are settled before any callback runs, so a callback never sees half a change.
    private void RefreshActive()
    {
        if (ShouldBeActive() == IsActiveInHierarchy)
            return;
        var changed = t_changed ??= [];
        var first = changed.Count;
        SettleActive(changed);
        try
        {
            for (int i = first, end = changed.Count; i < end; i++)
                changed[i].NotifyActive();
        }
        finally
        {
            changed.RemoveRange(first, changed.Count - first);
        }
    }

    private bool ShouldBeActive() =>
        IsActive && !IsHeld && !_isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? _isLiveRoot);

    private void SettleActive(List<Node> changed)
    {
        if (ShouldBeActive() == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.Add(this);
        foreach (var child in _children)
            child.SettleActive(changed);
    }

    private void NotifyActive()
    {
        OnActiveChanged();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
        {
            try
            {
                listener(IsActiveInHierarchy);
            }
            catch (Exception exception)
            {
                // The nodes after this one still have to hear of the change.
                EngineLoop.Current.Log.Exception(exception);
            }
        }
    }
}
