using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Engine.Json;

/// <summary>
/// The one way into the reflecting JSON library. It reads and writes only the game's own types, and collections and
/// values of the runtime's; a native build keeps our assemblies whole, with every member that it reflects on, and
/// with dynamic code off the library reflects rather than emits.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = OwnTypes)]
[UnconditionalSuppressMessage("AOT", "IL3050", Justification = OwnTypes)]
public static class ReflectedJson
{
    internal const string OwnTypes = "Reads and writes only our own types, which a native build keeps whole.";

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text);

    public static T? Read<T>(string text, JsonSerializerSettings? settings) =>
        JsonConvert.DeserializeObject<T>(text, settings);

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    public static string Write(object? value, Formatting formatting) => JsonConvert.SerializeObject(value, formatting);

    public static string Write(object? value, JsonSerializerSettings? settings) =>
        JsonConvert.SerializeObject(value, settings);

    public static string Write(object? value, Formatting formatting, JsonSerializerSettings? settings) =>
        JsonConvert.SerializeObject(value, formatting, settings);

    public static JsonSerializer Serializer() => new();

    public static JsonSerializer Serializer(JsonSerializerSettings? settings) => JsonSerializer.Create(settings);

    public static T? ReadAs<T>(this JToken token) => token.ToObject<T>();

    public static T? ReadAs<T>(this JToken token, JsonSerializer serializer) => token.ToObject<T>(serializer);

    public static JToken FromObject(object value, JsonSerializer serializer) => JToken.FromObject(value, serializer);
}
