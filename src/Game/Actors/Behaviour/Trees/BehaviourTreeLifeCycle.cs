namespace CountingHouse.Game.Actors.Behaviour.Trees;

public interface IBehaviourTreeLifeCycle : ICustomLifecycle;

/// <summary>Its parent holds nothing for it between runs, so a finished tree leaves no trace there.</summary>
public sealed class BehaviourTreeLifeCycle : IBehaviourTreeLifeCycle
{
    private IDisposer? _parent;

    // Most nodes report at once and never need one.
    private CustomLifecycle? _items;

    public void Add(IDisposable disposable) => (_items ??= new(_parent)).Add(disposable);

    public void Reset() => _items?.Reset();

    public void SetParentDisposer(IDisposer parent)
    {
        if (_parent is not null)
            throw new InvalidOperationException("Parent already set on BehaviourTreeLifeCycle");
        _parent = parent;
        _items?.SetParentDisposer(parent);
    }
}
