/*
 * Keeps whole-number counts in a dictionary without locks, so one instance must stay on one
 * thread.
 */
namespace CountingHouse.Services.RemoteShop.Images.Caching;

/// <summary>A count for each key. A decrement has no lower bound.</summary>
public sealed class KeyedCounter<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> _counts = [];

    /// <summary>
    /// Throws for a key without a count; use TryGet when the key may be absent.
    /// </summary>
    public int this[TKey key] => _counts[key];

    public bool TryGet(TKey key, out int count) => _counts.TryGetValue(key, out count);

    public void SafeAdd(TKey key) => _counts.TryAdd(key, 0);

    public bool ContainsKey(TKey key) => _counts.ContainsKey(key);

    public void Increment(TKey key)
    {
        SafeAdd(key);
        _counts[key]++;
    }

    public void Decrement(TKey key)
    {
        // An unknown key is ignored, not started at -1.
        if (_counts.ContainsKey(key))
            _counts[key]--;
    }

    public void Remove(TKey key) => _counts.Remove(key);

    public void Clear() => _counts.Clear();
}
