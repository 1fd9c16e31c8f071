/*
 * Picks one element of a sequence, the first match or a random one, as an optional. It is empty
 * when nothing was found, and also when the chosen element is null.
 */
namespace CountingHouse.Foundation.Utilities.Optionals;

public static class OptionalExtensions
{
    public static IOptional<T> FirstOrEmpty<T>(this IEnumerable<T> source, Func<T, bool> selector)
    {
        foreach (var item in source)
        {
            if (selector(item))
                return item.ToOptional();
        }
        return Optional.Empty<T>();
    }

    public static IOptional<T> RandomOrEmpty<T>(this IEnumerable<T> source)
    {
        // A list is indexed in place; another sequence is first copied, and so enumerated once.
        var items = source as IReadOnlyList<T> ?? [.. source];
        return items.Count == 0
            ? Optional.Empty<T>()
            : items[EngineLoop.Current.Platform.Random.Next(items.Count)].ToOptional();
    }
}
