namespace CountingHouse.Engine.Reactive.Properties;

public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    new T Value { get; set; }

    void SetValueAndForceNotify(T value);
}

/// <summary>Disposing completes the subscribers; the value can still be read and set afterwards.</summary>
public sealed class ReactiveProperty<T> : ReactiveValue<T>, IReactiveProperty<T>
{
    public ReactiveProperty()
        : this(default!) { }

    public ReactiveProperty(T value) => Set(value);

    public new T Value
    {
        get => base.Value;
        set => Set(value);
    }

    public void SetValueAndForceNotify(T value) => Set(value, force: true);
}
