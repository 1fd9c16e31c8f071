/*
 * Publishes a signal for each kind of edit to a list. Collection<T> routes Add, Insert, Remove,
 * the indexer and Clear through the four overrides at the end, which change the list first and
 * then signal. Move works on Items directly, which bypasses those overrides, so it reports one
 * move and no count.
 */
using System.Collections.ObjectModel;

namespace CountingHouse.Engine.Reactive.Collections;

/// <summary>
/// The items are copied because Collection&lt;T&gt; wraps the list it is given; these first items
/// raise no events.
/// </summary>
public sealed class ReactiveCollection<T>(IEnumerable<T> items)
    : Collection<T>([.. items]),
        IReadOnlyReactiveCollection<T>,
        IDisposable
{
    private readonly Signal<CollectionAddEvent<T>> _added = new();
    private readonly Signal<CollectionRemoveEvent<T>> _removed = new();
    private readonly Signal<CollectionMoveEvent<T>> _moved = new();
    private readonly Signal<CollectionReplaceEvent<T>> _replaced = new();
    private readonly Signal<Unit> _reset = new();
    private readonly Signal<int> _countChanged = new();

    public ReactiveCollection()
        : this([]) { }

    public IObservable<CollectionAddEvent<T>> ObserveAdd() => _added;

    public IObservable<CollectionRemoveEvent<T>> ObserveRemove() => _removed;

    public IObservable<CollectionMoveEvent<T>> ObserveMove() => _moved;

    public IObservable<CollectionReplaceEvent<T>> ObserveReplace() => _replaced;

    public IObservable<Unit> ObserveReset() => _reset;

    public IObservable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? _countChanged.WithCurrent(this) : _countChanged;

    public void Move(int oldIndex, int newIndex)
    {
        // Checked before anything changes, since a failing Insert would come after the item was
        // already removed.
        ArgumentOutOfRangeException.ThrowIfNegative(newIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(newIndex, Count);
        var item = Items[oldIndex];
        Items.RemoveAt(oldIndex);
        // The new index counts after the removal: moving 0 to 2 in A, B, C leaves B, C and then
        // gives B, C, A.
        Items.Insert(newIndex, item);
        _moved.OnNext(new(oldIndex, newIndex, item));
    }

    public void Dispose()
    {
        _added.Dispose();
        _removed.Dispose();
        _moved.Dispose();
        _replaced.Dispose();
        _reset.Dispose();
        _countChanged.Dispose();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.OnNext(new(index, item));
        _countChanged.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        // Taken before the removal, as the event carries the removed value.
        var item = Items[index];
        base.RemoveItem(index);
        _removed.OnNext(new(index, item));
        _countChanged.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var old = Items[index];
        base.SetItem(index, item);
        _replaced.OnNext(new(index, old, item));
    }

    protected override void ClearItems()
    {
        // Clearing an empty collection still signals a reset, but no count, as that stayed 0.
        var hadItems = Count > 0;
        base.ClearItems();
        _reset.OnNext(Unit.Default);
        if (hadItems)
            _countChanged.OnNext(Count);
    }
}
