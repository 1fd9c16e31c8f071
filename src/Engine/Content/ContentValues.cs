/*
 * Converters that turn hand-written JSON into values, and only ever read it. ReadOnlyConverter
 * refuses to write; TextConverter passes a string to a parsing function such as ParseColor, and
 * NumbersConverter passes an array of fixed length to a factory function. Malformed text and wrong
 * counts surface as JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CountingHouse.Engine.Content;

internal static class ContentValues
{
    public static Color ParseColor(string text) =>
        Color.Parse(text) ?? throw new JsonException($"'{text}' is not a colour of the form #RRGGBB or #RRGGBBAA.");
}

internal abstract class ReadOnlyConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is written by hand.");
}

internal sealed class TextConverter<T>(Func<string, T> parse) : ReadOnlyConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        parse(reader.GetString() ?? throw new JsonException("Expected a text."));
}

internal sealed class NumbersConverter<T>(int count, Func<float[], T> make) : ReadOnlyConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        List<float> numbers = [];
        // A token that is not an array leaves the list empty, so it fails the count check below.
        // Reading stops on the closing bracket, where the serializer expects a converter to
        // finish.
        if (reader.TokenType == JsonTokenType.StartArray)
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                numbers.Add(reader.GetSingle());
        return numbers.Count == count
            ? make([.. numbers])
            : throw new JsonException($"Expected a list of {count} numbers.");
    }
}
