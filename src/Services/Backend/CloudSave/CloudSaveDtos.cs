/*
 * Turns the headers of a savegame reply into typed data. The header names are shared with the
 * upload request, which sends its metadata under the same name as the reply returns it. DtoFactory
 * looks each header up through one tolerant search and falls back to a default, so a caller cannot
 * tell a missing version from a real 0. A version conflict is carried by an exception that holds
 * both sides' versions.
 */
using System.Globalization;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.Backend.CloudSave;

public static class HeaderConstants
{
    public const string HeaderSavegameVersion = "X-Savegame-Version";
    public const string HeaderLastModifiedAt = "X-Savegame-Last-Modified";
    public const string HeaderCheckSum = "X-Savegame-Checksum";
    public const string HeaderMetaData = "X-Savegame-Metadata";
}

/// <summary>What the reply headers say about the cloud savegame.</summary>
public sealed record CloudSaveMetaDataDto
{
    public int SavegameVersion { get; set; }
    public DateTime LastModifiedAt { get; set; }
    public string CheckSum { get; set; } = "";
    public string MetaData { get; set; } = "";
}

/// <summary>The answer of a HEAD or PUT.</summary>
public sealed record CloudSaveHeadDto
{
    public bool SavegameExists { get; set; }
    public CloudSaveMetaDataDto MetaDataDto { get; set; } = new();
}

/// <summary>Reads reply headers without ever failing: what is missing or unreadable gets its default.</summary>
public static class DtoFactory
{
    /// <summary>
    /// Existence is judged by the status code alone, 200 or 201. The metadata is read whatever the
    /// code, so with SavegameExists false it may still be filled, or hold defaults.
    /// </summary>
    public static CloudSaveHeadDto CreateCloudSaveHeadDto<T>(RequestResult<T> reply) =>
        new()
        {
            SavegameExists = reply.ResponseCode is ResponseCodes.OK_200 or ResponseCodes.OK_201,
            MetaDataDto = CreateCloudSaveMetaDataDto(reply.ResponseHeaders),
        };

    public static CloudSaveMetaDataDto CreateCloudSaveMetaDataDto(IReadOnlyDictionary<string, string>? headers) =>
        new()
        {
            SavegameVersion = SafeGetVersion(headers),
            LastModifiedAt = SafeGetLastModifiedAt(headers),
            CheckSum = SafeGetCheckSum(headers),
            MetaData = SafeGetMetaData(headers),
        };

    /// <summary>
    /// "12" gives 12; a missing header, "abc" or a number too large for an int, such as
    /// "3000000000", gives 0.
    /// </summary>
    public static int SafeGetVersion(IReadOnlyDictionary<string, string>? headers) =>
        int.TryParse(Find(headers, HeaderConstants.HeaderSavegameVersion), CultureInfo.InvariantCulture, out var v)
            ? v
            : 0;

    /// <summary>
    /// The result is in UTC: 12:00 with offset +02:00 becomes 10:00, and a time without an offset
    /// is taken as UTC already. DateTime.MinValue stands for unknown.
    /// </summary>
    public static DateTime SafeGetLastModifiedAt(IReadOnlyDictionary<string, string>? headers) =>
        DateTime.TryParse(
            Find(headers, HeaderConstants.HeaderLastModifiedAt),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var at
        )
            ? at
            : DateTime.MinValue;

    public static string SafeGetCheckSum(IReadOnlyDictionary<string, string>? headers) =>
        Find(headers, HeaderConstants.HeaderCheckSum) ?? "";

    public static string SafeGetMetaData(IReadOnlyDictionary<string, string>? headers) =>
        Find(headers, HeaderConstants.HeaderMetaData) ?? "";

    // Header names are case-insensitive on the wire, and proxies may change their case.
    private static string? Find(IReadOnlyDictionary<string, string>? headers, string name)
    {
        if (headers is null)
            return null;
        // The exact name is tried first, so it wins over a variant in other case; the scan is
        // needed only when the dictionary itself compares case-sensitively.
        if (headers.TryGetValue(name, out var value))
            return value;
        foreach (var (key, found) in headers)
            if (string.Equals(key, name, StringComparison.OrdinalIgnoreCase))
                return found;
        return null;
    }
}

/// <summary>
/// With local version 3 and a remote header of 5 the message reads "Local: [3] | Remote: [5]". The
/// remote number is 0 when the reply had no readable version header.
/// </summary>
public sealed class CloudSaveConflictException(CloudSaveMetaDataDto metaDataDto, int localVersion)
    : Exception($"CloudSave Version conflict! Local: [{localVersion}] | Remote: [{metaDataDto.SavegameVersion}]")
{
    public CloudSaveMetaDataDto MetaDataDto { get; } = metaDataDto;
    public int LocalVersion { get; } = localVersion;
}
