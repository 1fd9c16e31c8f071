namespace CountingHouse.Foundation.Utilities.Laziness;

public interface ILazyDictionary<in TKey, out TValue>
{
    TValue this[TKey key] { get; }
}

/// <summary>Makes the value of a key when it is first asked for, and keeps it.</summary>
public sealed class LazyDictionary<TKey, TValue>(Func<TKey, TValue> factory) : ILazyDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _values = [];

    public TValue this[TKey key] => _values.TryGetValue(key, out var value) ? value : _values[key] = factory(key);
}
