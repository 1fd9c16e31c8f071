namespace CountingHouse.App.Panels.Views;

public interface IViewPool<T> : IPool<T>
{
    bool IsSpawned(T view);
    void DespawnIfSpawned(T view);

    /// <summary>Despawns the view when disposed, unless it has gone back to the pool in the meantime.</summary>
    IDisposable Lease(T view);
}

/// <summary>A pooled view that clears its state each time it is spawned.</summary>
public interface IPooledView
{
    void ResetView();
}

public interface IDespawnedView
{
    void DespawnView();
}

public sealed class ViewPool<TIView, TCView>(
    Container container,
    Func<TCView> template,
    int initialSize = 0,
    int maxSize = int.MaxValue
) : ComponentPool<TCView>(container, template, initialSize, maxSize), IViewPool<TIView>
    where TCView : Component, TIView
{
    private readonly Dictionary<TCView, int> _spawnNumbers = [];
    private int _spawnCount;

    TIView IPool<TIView>.Spawn() => Spawn();

    void IPool<TIView>.Despawn(TIView item) => Despawn((TCView)item!);

    public bool IsSpawned(TIView view) => !IsSpare((TCView)view!);

    public void DespawnIfSpawned(TIView view)
    {
        if (view is TCView { IsDestroyed: false } item && !IsSpare(item))
            Despawn(item);
    }

    public IDisposable Lease(TIView view)
    {
        var item = (TCView)view!;
        var spawnNumber = _spawnNumbers[item];
        return Disposable.Create(() =>
        {
            // By now the view may be serving another owner.
            if (_spawnNumbers.GetValueOrDefault(item) == spawnNumber)
                DespawnIfSpawned(view);
        });
    }

    protected override void OnSpawned(TCView item)
    {
        _spawnNumbers[item] = ++_spawnCount;
        (item as IPooledView)?.ResetView();
        base.OnSpawned(item);
    }

    protected override void OnDespawned(TCView item)
    {
        _spawnNumbers.Remove(item);
        (item as IDespawnedView)?.DespawnView();
        base.OnDespawned(item);
    }
}
