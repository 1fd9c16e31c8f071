using System.Runtime.ExceptionServices;

namespace CountingHouse.Engine.Reactive.Lifetime;

/// <summary>
/// Disposes its items in the order they came. Items that end early and say so (<see cref="ICancelable"/>: our
/// subscriptions, timers and other disposers) are dropped as it goes, so a long life does not make it grow.
/// </summary>
public sealed class CompositeDisposer : IDisposer, ICancelable
{
    private const int SmallestSweep = 16;
    private const int MostSpareLists = 256;
    private const int LongestSpareList = 64;

    // Short-lived disposers come and go by the dozen in every second, and growing a list is most of what one costs.
    [ThreadStatic]
    private static Stack<List<(long, IDisposable)>>? t_spareLists;

    private List<(long Place, IDisposable Item)>? _items;
    private long _nextPlace;
    private int _sweepAt = SmallestSweep;

    public bool IsDisposed { get; private set; }

    /// <summary>The items held, including ended ones that have not been dropped yet.</summary>
    public int Count => _items?.Count ?? 0;

    public void Add(IDisposable disposable) => Add(disposable, ReservePlace());

    /// <summary>Takes a place in the disposal order for items that come later.</summary>
    public long ReservePlace() => _nextPlace++;

    public void Add(IDisposable disposable, long place)
    {
        ArgumentNullException.ThrowIfNull(disposable);
        if (IsDisposed)
        {
            disposable.Dispose();
            return;
        }

        _items ??= t_spareLists?.TryPop(out var spare) == true ? spare : [];
        if (_items.Count >= _sweepAt)
        {
            _items.RemoveAll(static entry => entry.Item is ICancelable { IsDisposed: true });
            _sweepAt = Math.Max(SmallestSweep, _items.Count * 2);
        }
        _items.Add((place, disposable));
    }

    /// <summary>Disposes everything added so far and stays usable. One failure does not spare the rest.</summary>
    public void Clear()
    {
        if (_items is not { } items)
            return;
        _items = null;
        items.Sort(static (a, b) => a.Place.CompareTo(b.Place));

        List<Exception>? failures = null;
        foreach (var (_, item) in items)
        {
            try
            {
                item.Dispose();
            }
            catch (Exception exception)
            {
                (failures ??= []).Add(exception);
            }
        }
        Recycle(items);
        if (failures is not null)
            ExceptionDispatchInfo.Throw(failures is [var only] ? only : new AggregateException(failures));
    }

    public void Dispose()
    {
        IsDisposed = true;
        Clear();
    }

    private static void Recycle(List<(long, IDisposable)> items)
    {
        var spares = t_spareLists ??= [];
        if (items.Capacity > LongestSpareList || spares.Count >= MostSpareLists)
            return;
        items.Clear();
        spares.Push(items);
    }
}
