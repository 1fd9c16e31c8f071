namespace CountingHouse.Foundation.Utilities.Collections;

/// <summary>Text forms of collections, for the log.</summary>
public static class CollectionTextExtensions
{
    public static string ToPrettyString<T>(this IEnumerable<T>? source, Func<T, string>? text = null) =>
        source is null ? "null" : $"[{string.Join(", ", source.Select(text ?? (item => $"{item}")))}]";

    public static string ToFormattedString<T>(
        this IEnumerable<T>? source,
        Func<T, string> text,
        string separator = ", "
    ) => source is null ? "null" : $"{{{string.Join(separator, source.Select(text))}}}";

    public static string ToFormattedString(this IEnumerable<string>? source, string separator = ", ") =>
        source.ToFormattedString(text => text, separator);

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

    public static string ToFormattedString(
        this IEnumerable<KeyValuePair<string, string>>? dictionary,
        string elementSeparator,
        string keyValueSeparator
    ) => dictionary.ToFormattedString(value => value, elementSeparator, keyValueSeparator);
}
