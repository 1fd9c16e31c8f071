using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.Backend.RemoteContent;

/// <summary>One record as the backend sends it and the device keeps it.</summary>
public sealed class ConfigurationDto : IConfigurationDto
{
    [JsonProperty("id")]
    public string Id { get; set; } = null!;

    [JsonProperty("version")]
    public int Version { get; set; }

    [JsonProperty("clientVersionRange")]
    public string? ClientVersionRange { get; set; }

    [JsonProperty("deletedAt")]
    public string? DeletedAt { get; set; }

    [JsonProperty("content")]
    public JToken? Content { get; set; }

    public T ParseContent<T>() =>
        Content is null ? default! : Content.ReadAs<T>(ReflectedJson.Serializer(DravikJson.Settings))!;
}

/// <summary>A whole reply: the records changed since the mark that the request carried, and the next mark.</summary>
public readonly record struct ConfigurationChangesDto
{
    [JsonProperty("newLastSyncTime")]
    public string? NewLastSyncTimeText { get; init; }

    [JsonProperty("items")]
    public ConfigurationDto[]? Items { get; init; }

    [JsonIgnore]
    public DateTime? NewLastSyncTime =>
        NewLastSyncTimeText is null
            ? null
            : DateTime.Parse(NewLastSyncTimeText, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}

/// <summary>Why a request failed. The code is 0 when no reply arrived.</summary>
public sealed class HttpRequestFailure(long responseCode, string message) : Exception(message)
{
    public long ResponseCode { get; } = responseCode;
}

public static class DravikJson
{
    // Dates in content stay text, as the backend sent them.
    public static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        MaxDepth = 64,
    };

    public static T? Read<T>(string text) => ReflectedJson.Read<T>(text, Settings);

    public static string Write<T>(T value) => ReflectedJson.Write(value, Formatting.None, Settings);
}
