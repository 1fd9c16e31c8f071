/*
 * Writes through the indexer, so an existing key is overwritten where Add would throw.
 */
namespace CountingHouse.Foundation.Utilities.Collections;

public static class CollectionExtensions
{
    public static void AddOrReplace<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;
}
