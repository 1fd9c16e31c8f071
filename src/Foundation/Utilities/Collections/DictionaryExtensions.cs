namespace CountingHouse.Foundation.Utilities.Collections;

public static class DictionaryExtensions
{
    /// <summary>One-directional: keys that only <paramref name="other"/> has are not looked at.</summary>
    public static bool AreEqual(
        this IReadOnlyDictionary<string, string> original,
        IReadOnlyDictionary<string, string> other
    ) => original.All(entry => other.TryGetValue(entry.Key, out var value) && value == entry.Value);
}
