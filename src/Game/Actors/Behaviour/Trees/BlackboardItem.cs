namespace CountingHouse.Game.Actors.Behaviour.Trees;

/// <summary>The memory that the nodes of one tree share.</summary>
public interface IBehaviourBlackboard
{
    void Reset();
}

public sealed class BlackboardItem<T>
{
    private T? _item;

    public void Store(T value) => _item = value;

    public T? View() => _item;

    public T? Consume()
    {
        var item = _item;
        _item = default;
        return item;
    }

    /// <summary>Always true for a plain value type, which has no empty state.</summary>
    public bool HasValue() => _item is not null;
}
