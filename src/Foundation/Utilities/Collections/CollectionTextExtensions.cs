namespace CountingHouse.Foundation.Utilities.Collections;

/// <summary>Text forms of collections, for the log.</summary>
public static class CollectionTextExtensions
{
    public static string ToPrettyString<T>(this IEnumerable<T>? source, Func<T, string>? text = null) =>
        source is null ? "null" : $"[{string.Join(", ", source.Select(text ?? (item => $"{item}")))}]";
}
