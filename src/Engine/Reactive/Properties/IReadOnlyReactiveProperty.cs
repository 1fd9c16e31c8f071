namespace CountingHouse.Engine.Reactive.Properties;

/// <summary>A value that each new subscriber gets at once, and again whenever it changes.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }

    /// <summary>False only for a derived property whose source has given nothing yet.</summary>
    bool HasValue { get; }
}
