/*
 * Holds a dictionary and announces changes only after they are made, so a handler that reads it
 * finds the new state. Adding and removing fire their own signal and then the count signal,
 * replacing a value fires only the replace signal, and clearing fires the reset signal. Entries
 * given to the constructor are not announced. Disposing completes the subscribers, after which the
 * entries can still be read and changed, but silently.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Engine.Reactive.Collections;

public sealed class ReactiveDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> entries)
    : IReadOnlyReactiveDictionary<TKey, TValue>,
        IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _entries = new(entries);
    private readonly Signal<DictionaryAddEvent<TKey, TValue>> _added = new();
    private readonly Signal<DictionaryRemoveEvent<TKey, TValue>> _removed = new();
    private readonly Signal<DictionaryReplaceEvent<TKey, TValue>> _replaced = new();
    private readonly Signal<Unit> _reset = new();
    private readonly Signal<int> _countChanged = new();

    public ReactiveDictionary()
        : this([]) { }

    public int Count => _entries.Count;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public IEnumerable<TValue> Values => _entries.Values;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            // A missing key goes through Add and so also reports a new count. An existing key
            // reports a replacement even when the new value equals the old one.
            if (!_entries.TryGetValue(key, out var old))
            {
                Add(key, value);
                return;
            }
            _entries[key] = value;
            _replaced.OnNext(new(key, old, value));
        }
    }

    public IObservable<DictionaryAddEvent<TKey, TValue>> ObserveAdd() => _added;

    public IObservable<DictionaryRemoveEvent<TKey, TValue>> ObserveRemove() => _removed;

    public IObservable<DictionaryReplaceEvent<TKey, TValue>> ObserveReplace() => _replaced;

    public IObservable<Unit> ObserveReset() => _reset;

    public IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? _countChanged.WithCurrent(this) : _countChanged;

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public void Add(TKey key, TValue value)
    {
        // Throws on a duplicate key before any signal fires, so a failed add announces nothing.
        _entries.Add(key, value);
        _added.OnNext(new(key, value));
        _countChanged.OnNext(Count);
    }

    public bool Remove(TKey key)
    {
        // The removed value is taken out here because the event carries it; an absent key
        // announces nothing.
        if (!_entries.Remove(key, out var value))
            return false;
        _removed.OnNext(new(key, value));
        _countChanged.OnNext(Count);
        return true;
    }

    public void Clear()
    {
        // Read before the entries go: clearing three entries sends a reset and then a count of 0,
        // while clearing an empty dictionary sends only the reset.
        var hadEntries = Count > 0;
        _entries.Clear();
        _reset.OnNext(Unit.Default);
        if (hadEntries)
            _countChanged.OnNext(Count);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        _added.Dispose();
        _removed.Dispose();
        _replaced.Dispose();
        _reset.Dispose();
        _countChanged.Dispose();
    }
}
