/*
 * Reads a colour from a hex string while Newtonsoft.Json deserializes. JSON null, a value that is
 * no string and a string that doesn't parse each end in an exception of their own type, so no
 * default colour slips in.
 */
using System.Data;
using Newtonsoft.Json;

namespace CountingHouse.Foundation.Utilities.Json;

public sealed class HexColorJsonConverter : JsonConverter<Color>
{
    private const string Prefix = "[HexColorJsonConverter] ";

    /// <summary>
    /// Being false, this makes the serializer write colours its default way and pass WriteJson by.
    /// </summary>
    public override bool CanWrite => false;

    public override Color ReadJson(
        JsonReader reader,
        Type objectType,
        Color existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            throw new JsonReaderException($"{Prefix}TokenType was null.");
        var hex =
            reader.Value as string
            ?? throw new InvalidCastException($"{Prefix}Expected a string, not {reader.TokenType}.");
        return Color.Parse(hex) ?? throw new DataException($"{Prefix}Couldn't parse hex {hex} into color.");
    }

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        throw new NotImplementedException("This converter currently only supports deserialization");
}
