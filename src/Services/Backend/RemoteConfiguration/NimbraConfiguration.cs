using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.Backend.RemoteConfiguration;

/// <summary>The content of one "configuration" record.</summary>
public sealed class NimbraDto
{
    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("value")]
    public JToken? Value { get; set; }
}

public interface INimbraConfiguration
{
    string? Key { get; }
    IOptional<T> ParseContent<T>();
    bool IsNimbraDataType(string dataType);
}

/// <summary>One keyed value. A value that does not convert is logged and read as absent.</summary>
public sealed class NimbraConfiguration(string? key, JToken? value, ILogger logger) : INimbraConfiguration
{
    public string? Key { get; } = key;

    public IOptional<T> ParseContent<T>()
    {
        try
        {
            var parsed = value is null ? default : value.ReadAs<T>();
            return parsed is null ? Optional.Empty<T>() : Optional.Of(parsed);
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or InvalidCastException or FormatException)
        {
            logger.Error("Unable to get T data from Nimbra DTO " + Key, exception);
            return Optional.Empty<T>();
        }
    }

    public bool IsNimbraDataType(string dataType) => string.Equals(Key, dataType, StringComparison.Ordinal);
}
