namespace CountingHouse.Foundation.Utilities.Dispatch;

public interface ISelectionModel<T>
{
    IReadOnlyReactiveProperty<T> Selected { get; }

    void Select(T value);
}

/// <summary>Starts at the default of <typeparamref name="T"/>: null, or an enumeration's 0 member.</summary>
public abstract class AbstractSelectionModel<T> : AbstractDisposableFeature, ISelectionModel<T>
{
    private readonly ReactiveProperty<T> _selected = new();

    public IReadOnlyReactiveProperty<T> Selected => _selected;

    public void Select(T value) => _selected.Value = value;

    /// <summary>Notifies even when the selection stays the same.</summary>
    public void ForceSelect(T value) => _selected.SetValueAndForceNotify(value);
}
