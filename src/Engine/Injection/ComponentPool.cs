namespace CountingHouse.Engine.Injection;

public interface IPool<T>
{
    T Spawn();

    void Despawn(T item);
}

/// <summary>A pool that can say how many of its items are out.</summary>
public interface ICountedPool
{
    string Name { get; }

    /// <summary>Items spawned and neither returned nor destroyed since.</summary>
    int ActiveCount { get; }
}

/// <summary>
/// Reuses the views of one template. It grows one view at a time, and destroys a returned view when
/// it already holds its maximum of spare ones.
/// </summary>
public class ComponentPool<T> : IPool<T>, ICountedPool
    where T : Component
{
    private readonly HashSet<T> _out = new(ReferenceEqualityComparer.Instance);
    private int _pruneAt = 64;
    private readonly Container _container;
    private readonly Func<T> _sleepingTemplate;
    private readonly int _maxSize;
    private readonly Stack<T> _spare = [];
    private readonly HashSet<T> _isSpare = new(ReferenceEqualityComparer.Instance);

    public ComponentPool(Container container, Func<T> template, int initialSize = 0, int maxSize = int.MaxValue)
    {
        _container = container;
        _maxSize = maxSize;
        _sleepingTemplate = () =>
        {
            var view = template();
            view.Node.IsActive = false;
            return view;
        };
        Group = container.Root.AddChild(new Node($"{typeof(T).Name}Pool"));
        for (var i = 0; i < initialSize; i++)
            Keep(Make());
    }

    /// <summary>The parent of the spare views.</summary>
    public Node Group { get; }

    public bool IsSpare(T item) => _isSpare.Contains(item);

    public string Name => Group.Name;

    public int ActiveCount => _out.Count(item => !item.IsDestroyed);

    public T Spawn()
    {
        var item = TakeSpare() ?? Make();
        _out.Add(item);
        // Items destroyed while out are never returned; forget them now and then.
        if (_out.Count >= _pruneAt)
        {
            _out.RemoveWhere(spawned => spawned.IsDestroyed);
            _pruneAt = Math.Max(64, 2 * _out.Count);
        }
        OnSpawned(item);
        return item;
    }

    public void Despawn(T item)
    {
        if (IsSpare(item))
            throw new InvalidOperationException($"{item.Node.Path} was returned to its pool twice.");
        _out.Remove(item);
        if (item.IsDestroyed)
            return;

        OnDespawned(item);
        if (_spare.Count < _maxSize && !Group.IsDestroyed)
            Keep(item);
        else
            item.Node.Destroy();
    }

    protected virtual void OnSpawned(T item) => item.Node.IsActive = true;

    protected virtual void OnDespawned(T item) => item.Node.IsActive = false;

    private T Make() => _container.InstantiateTemplate(_sleepingTemplate, Group);

    private void Keep(T item)
    {
        item.Node.IsActive = false;
        item.Node.SetParent(Group);
        _spare.Push(item);
        _isSpare.Add(item);
    }

    private T? TakeSpare()
    {
        while (_spare.TryPop(out var item))
        {
            _isSpare.Remove(item);
            if (!item.IsDestroyed)
                return item;
        }
        return null;
    }
}
