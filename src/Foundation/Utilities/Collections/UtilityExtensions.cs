/*
 * Helpers for repetition, search, parity and log text, in which the shorter overloads delegate to
 * a fuller one. The counting methods pass indexes from 0 and treat a negative amount as zero. The
 * ToFormattedString overloads for pairs turn each pair into one text and end in the general
 * overload, which alone deals with null and adds the braces.
 */
namespace CountingHouse.Foundation.Utilities.Collections;

public static class UtilityExtensions
{
    /// <summary>Called by its class's name: the extension of the same shape is <c>EnumerableExtensions.ForEach</c>.</summary>
    public static void ForEach<T>(IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
            action(item);
    }

    /// <summary>Nothing at all for no amount or less.</summary>
    public static void Times(this int amount, Action action) => amount.Times(_ => action());

    public static void Times(this int amount, Action<int> action)
    {
        for (var index = 0; index < amount; index++)
            action(index);
    }

    public static List<T> TimesSelect<T>(this int amount, Func<int, T> mapper)
    {
        // The list constructor throws on a negative capacity, hence the lower bound of 0; an
        // amount of -2 then skips the loop and gives an empty list.
        var list = new List<T>(Math.Max(amount, 0));
        for (var index = 0; index < amount; index++)
            list.Add(mapper(index));
        return list;
    }

    /// <summary>
    /// Passes each element with its position in enumeration order, counted from 0.
    /// </summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        var index = 0;
        foreach (var item in source)
            action(item, index++);
    }

    public static int IndexOf<T>(this IEnumerable<T> source, T value) => source.IndexOf(value, null);

    /// <summary>
    /// Gives the position of the first match, or -1 when there is none; a null comparer means the
    /// type's default equality. Looking for 7 in 5, 7, 7 gives 1.
    /// </summary>
    public static int IndexOf<T>(this IEnumerable<T> source, T value, IEqualityComparer<T>? comparer)
    {
        comparer ??= EqualityComparer<T>.Default;
        // A list is read without an enumerator: queues ask this of every ticket whenever the line moves.
        if (source is IReadOnlyList<T> list)
        {
            for (var i = 0; i < list.Count; i++)
                if (comparer.Equals(list[i], value))
                    return i;
            return -1;
        }
        // Other sequences have no indexer, so the position is counted along; the enumeration stops
        // at the first match.
        var index = 0;
        foreach (var item in source)
        {
            if (comparer.Equals(item, value))
                return index;
            index++;
        }
        return -1;
    }

    /// <summary>
    /// Zero and negative numbers count by their parity too: 0 and -2 are even.
    /// </summary>
    public static bool IsEven(this int value) => int.IsEvenInteger(value);

    /// <summary>
    /// Holds for negative numbers as well: -3 is odd, though -3 % 2 is -1 and a comparison of the
    /// remainder with 1 would miss it.
    /// </summary>
    public static bool IsOdd(this int value) => int.IsOddInteger(value);

    /// <summary>One-directional: keys that only <paramref name="other"/> has are not looked at.</summary>
    public static bool AreEqual(
        this IReadOnlyDictionary<string, string> original,
        IReadOnlyDictionary<string, string> other
    ) => original.All(entry => other.TryGetValue(entry.Key, out var value) && value == entry.Value);

    // Text forms of collections, for the log.
    public static string ToFormattedString<T>(
        this IEnumerable<T>? source,
        Func<T, string> text,
        string separator = ", "
    ) => source is null ? "null" : $"{{{string.Join(separator, source.Select(text))}}}";

    /// <summary>
    /// The texts go in unchanged: "a" and "b" give "{a, b}", an empty source gives "{}" and a null
    /// one "null".
    /// </summary>
    public static string ToFormattedString(this IEnumerable<string>? source, string separator = ", ") =>
        source.ToFormattedString(text => text, separator);

    /// <summary>
    /// With "=" between key and value and ";" between elements, the pairs a, 1 and b, 2 give
    /// "{a=1;b=2}". Nothing is escaped, so a separator inside a key or value cannot be told from a
    /// real one.
    /// </summary>
    public static string ToFormattedString<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>>? dictionary,
        Func<TKey, string> keyText,
        Func<TValue, string> valueText,
        string elementSeparator,
        string keyValueSeparator
    ) =>
        dictionary.ToFormattedString(
            entry => keyText(entry.Key) + keyValueSeparator + valueText(entry.Value),
            elementSeparator
        );

    public static string ToFormattedString<TValue>(
        this IEnumerable<KeyValuePair<string, TValue>>? dictionary,
        Func<TValue, string> valueText,
        string elementSeparator,
        string keyValueSeparator
    ) => dictionary.ToFormattedString(key => key, valueText, elementSeparator, keyValueSeparator);

    /// <summary>
    /// Mind the order of the separators: the one between elements comes first, then the one between
    /// key and value.
    /// </summary>
    public static string ToFormattedString(
        this IEnumerable<KeyValuePair<string, string>>? dictionary,
        string elementSeparator,
        string keyValueSeparator
    ) => dictionary.ToFormattedString(value => value, elementSeparator, keyValueSeparator);
}
