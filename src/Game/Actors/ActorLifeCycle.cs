namespace CountingHouse.Game.Actors;

public interface IActorLifeCycle : IDisposer
{
    void Reset();
    void SetParentDisposer(IDisposer parent);
}

/// <summary>Once reset, it holds no place in its parent: actors come and go without the bank's disposer growing.</summary>
public sealed class ActorLifeCycle : IActorLifeCycle
{
    private readonly CustomLifecycle _lifecycle = new();
    private bool _hasParent;

    public void Add(IDisposable disposable) => _lifecycle.Add(disposable);

    public void Reset() => _lifecycle.Reset();

    public void SetParentDisposer(IDisposer parent)
    {
        if (_hasParent)
            throw new InvalidOperationException("Parent already set on ActorLifeCycle");
        _hasParent = true;
        _lifecycle.SetParentDisposer(parent);
    }
}
