/*
 * Stores a Vector2Int as an object such as {"x":3,"y":-2} and reads the same shape back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.App.Saving.Format;

public sealed class JsonVector2IntConverter : JsonConverter<Vector2Int>
{
    public override void WriteJson(JsonWriter writer, Vector2Int value, JsonSerializer serializer) =>
        new JObject { ["x"] = value.X, ["y"] = value.Y }.WriteTo(writer);

    public override Vector2Int ReadJson(
        JsonReader reader,
        Type objectType,
        Vector2Int existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // A JSON null becomes the default vector; JObject.Load would throw on it.
        if (reader.TokenType == JsonToken.Null)
            return default;
        var vector = JObject.Load(reader);
        // A missing axis reads as 0, so {"x":3} gives (3, 0).
        return new Vector2Int(vector.Value<int>("x"), vector.Value<int>("y"));
    }
}
