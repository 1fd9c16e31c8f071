using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Utilities.Collections;

public static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action) =>
        UtilityExtensions.ForEach(source, action);

    /// <summary>
    /// The first element of each key, in the source's order, afresh at each enumeration. Called by its class's name:
    /// as an extension it would stand beside the runtime's own, which does the same.
    /// </summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> key)
    {
        var seen = new HashSet<TKey>();
        foreach (var item in source)
            if (seen.Add(key(item)))
                yield return item;
    }

    public static bool IsEmpty<T>(this IEnumerable<T> source) => !source.Any();

    public static bool IsNullOrEmpty([NotNullWhen(false)] this IEnumerable? source) =>
        source is null || !source.GetEnumerator().MoveNext();

    /// <summary>Among equal keys the last element wins, unlike with <c>MaxBy</c>.</summary>
    public static T MaxObj<T>(this IEnumerable<T> source, Func<T, IComparable> key) =>
        source.Aggregate((kept, next) => key(kept).CompareTo(key(next)) > 0 ? kept : next);

    /// <summary>Among equal keys the last element wins, unlike with <c>MinBy</c>.</summary>
    public static T MinObj<T>(this IEnumerable<T> source, Func<T, IComparable> key) =>
        source.Aggregate((kept, next) => key(kept).CompareTo(key(next)) < 0 ? kept : next);

    /// <summary>Among equal keys the first element wins.</summary>
    public static T? MaxBy<T, TKey>(
        this IEnumerable<T> source,
        Func<T, TKey> selector,
        bool throwIfEmpty,
        IComparer<TKey>? comparer = null
    )
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(selector);
        comparer ??= Comparer<TKey>.Default;

        using var items = source.GetEnumerator();
        if (!items.MoveNext())
            return throwIfEmpty ? throw new InvalidOperationException("sequence is empty") : default;

        var best = (Item: items.Current, Key: selector(items.Current));
        while (items.MoveNext())
        {
            var key = selector(items.Current);
            if (comparer.Compare(key, best.Key) > 0)
                best = (items.Current, key);
        }
        return best.Item;
    }

    /// <summary>
    /// Among equal keys the first element wins, and an empty source throws. Called by its class's name: the runtime's
    /// own, which an extension would stand beside, gives the default value for nothing.
    /// </summary>
    public static T MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) =>
        source.MaxBy(selector, true, ComparerHelper<TKey>.Inverse)!;

    /// <summary>A uniform pick in one pass; the default value when there is nothing to pick.</summary>
    public static T? Random<T>(this IEnumerable<T> source, Random random)
    {
        T? pick = default;
        var seen = 0;
        foreach (var item in source)
        {
            if (random.Next(++seen) == 0)
                pick = item;
        }
        return pick;
    }
}
