using System.Buffers;
using System.Text;
using System.Text.Json;

namespace CountingHouse.Foundation.Utilities.Json;

/// <summary>Writes a small object by hand, to the byte as the serializer writes it by default.</summary>
public static class JsonText
{
    public static string Object(Action<Utf8JsonWriter> members)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            members(writer);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
