/*
 * Stores float vectors of two, three or four parts as JSON objects with one member per axis, and
 * reads them back by the same names.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.App.Saving.Format;

public sealed class VectorConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) =>
        objectType == typeof(Vector2) || objectType == typeof(Vector3) || objectType == typeof(Vector4);

    /// <summary>
    /// The lower-case member names are the ones ReadJson looks up, so the two methods must change
    /// together.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(
            writer,
            value switch
            {
                Vector2 v => new { x = v.X, y = v.Y },
                Vector3 v => new
                {
                    x = v.X,
                    y = v.Y,
                    z = v.Z,
                },
                Vector4 v => new
                {
                    x = v.X,
                    y = v.Y,
                    z = v.Z,
                    w = v.W,
                },
                _ => null,
            }
        );

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        // A JSON null becomes an empty object, in which each axis reads as 0.
        var vector = reader.TokenType == JsonToken.Null ? [] : JObject.Load(reader);
        if (objectType == typeof(Vector2))
            return new Vector2(Read("x"), Read("y"));
        if (objectType == typeof(Vector3))
            return new Vector3(Read("x"), Read("y"), Read("z"));
        // CanConvert admits three types, so what is left here is Vector4.
        return new Vector4(Read("x"), Read("y"), Read("z"), Read("w"));

        // A missing axis also reads as 0: {"x":1.5} read as a Vector2 gives (1.5, 0).
        float Read(string axis) => vector.Value<float>(axis);
    }
}
