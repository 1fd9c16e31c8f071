using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace CountingHouse.Services.VersionBlocking;

/// <summary>One rule of the remote configuration: the versions in a range get a type of block.</summary>
public sealed class VersionBlockingDto
{
    [JsonProperty("blockedVersions")]
    public string? BlockedVersions { get; set; }

    [JsonProperty("versionBlockingType")]
    [JsonConverter(typeof(StringEnumConverter))]
    public VersionBlockingType VersionBlockingType { get; set; }

    [JsonProperty("scheduledDeprecations")]
    public List<ScheduledDeprecationDto>? ScheduledDeprecations { get; set; }
}

/// <summary>Read and kept; nothing acts on it yet.</summary>
public sealed class ScheduledDeprecationDto
{
    [JsonProperty("version")]
    public string? Version { get; set; }

    [JsonProperty("date")]
    public string? Date { get; set; }
}

public interface IVersionBlockingConfig
{
    /// <summary>The key of the rules in the remote configuration.</summary>
    string NimbraDataType { get; }
}

public enum NimbraFeatureType
{
    VersionBlocking = 10,
}

public sealed class NimbraServicesConfig(NimbraFeatureType versionBlocking = NimbraFeatureType.VersionBlocking)
    : IVersionBlockingConfig
{
    public string NimbraDataType => DataType(versionBlocking);

    public static string DataType(NimbraFeatureType type) =>
        type switch
        {
            NimbraFeatureType.VersionBlocking => "VersionBlocking",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
}
