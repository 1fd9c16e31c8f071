/*
 * Carries a savegame's Id, version, times and play time as plain values that can be written as
 * JSON, read back and compared. The factory fills them from the running game or from the head that
 * the backend returns; SavegameMetaDataModel keeps the latest set and shows it through
 * ISavegameMetaDataProvider. Unreadable text becomes null in the factory, and an absent cloud
 * savegame becomes defaults, so the model can tell the two apart through IsValid and Exists.
 */
using System.Globalization;
using CountingHouse.App.Saving;
using CountingHouse.Services.Backend.CloudSave;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.CloudSave;

/// <summary>What travels with every upload in its meta-data header, and what a cloud savegame says of itself.</summary>
public sealed record SavegameMetaDataDto
{
    public string Id = "";
    /// <summary>
    /// Also what Parse puts in when the text has no Version.
    /// </summary>
    public int Version = -1;
    public DateTime CreatedAt = DateTime.MinValue;
    public DateTime UpdatedAt = DateTime.MinValue;
    public long PlayTimeTicks;

    /// <summary>
    /// One compact object, its times in UTC to the second with any fraction trimmed. It goes out as a header, which must
    /// be ASCII, so other characters are escaped.
    /// </summary>
    public string ToJson() =>
        ReflectedJson.Write(
            new JObject
            {
                ["Id"] = Id,
                ["Version"] = Version,
                ["CreatedAt"] = Format(CreatedAt),
                ["UpdatedAt"] = Format(UpdatedAt),
                ["PlayTimeTicks"] = PlayTimeTicks,
            },
            new JsonSerializerSettings { StringEscapeHandling = StringEscapeHandling.EscapeNonAscii }
        );

    /// <summary>
    /// Parses the compact text again, so it shows the same fields as the header, but on separate
    /// lines and with the escaped characters restored.
    /// </summary>
    public string ToIndentedJson() => JObject.Parse(ToJson()).ToString(Formatting.Indented);

    /// <summary>
    /// SpecifyKind relabels the time without converting it, so the caller must pass UTC: a local
    /// 12:00 would go out as 12:00Z. The F places drop trailing zeros, and the point with them:
    /// 12:00:05 gives 12:00:05Z, and half a second more gives 12:00:05.5Z.
    /// </summary>
    private static string Format(DateTime at) =>
        DateTime
            .SpecifyKind(at, DateTimeKind.Utc)
            .ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFF'Z'", CultureInfo.InvariantCulture);
}

public static class SavegameMetaDataDtoFactory
{
    /// <summary>
    /// A game without a MetaDataSavegame still yields its Id and Version; the times fall back to
    /// DateTime.MinValue and the play time to 0.
    /// </summary>
    public static SavegameMetaDataDto Create(ISavegame savegame) =>
        new()
        {
            Id = savegame.Id,
            Version = savegame.Version,
            CreatedAt = savegame.MetaDataSavegame?.CreatedAtUtc ?? DateTime.MinValue,
            UpdatedAt = savegame.MetaDataSavegame?.UpdatedAtUtc ?? DateTime.MinValue,
            PlayTimeTicks = savegame.MetaDataSavegame?.PlayTimeTicks ?? 0,
        };

    /// <summary>Null when the cloud savegame exists but its meta data do not read.</summary>
    public static SavegameMetaDataDto? Create(CloudSaveHeadDto head) =>
        head.SavegameExists ? Parse(head.MetaDataDto.MetaData) : Default();

    public static SavegameMetaDataDto Default() => new();

    /// <summary>
    /// Returns null for blank text, for JSON that is not an object and for a value that does not
    /// convert. A field that is merely missing takes its default instead.
    /// </summary>
    private static SavegameMetaDataDto? Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            // Times stay strings here, so that Time alone decides how they are read. Nesting
            // deeper than 8 throws a JsonException, which ends as null below.
            using var reader = new JsonTextReader(new StringReader(text))
            {
                MaxDepth = 8,
                DateParseHandling = DateParseHandling.None,
            };
            if (JToken.ReadFrom(reader) is not JObject read)
                return null;
            return new()
            {
                Id = read["Id"]?.Value<string>() ?? "",
                Version = read["Version"]?.Value<int>() ?? -1,
                CreatedAt = Time(read["CreatedAt"]),
                UpdatedAt = Time(read["UpdatedAt"]),
                PlayTimeTicks = read["PlayTimeTicks"]?.Value<long>() ?? 0,
            };
        }
        catch (Exception exception)
            when (exception
                    is JsonException
                        or ArgumentException
                        or InvalidCastException
                        or FormatException
                        or OverflowException
            )
        {
            return null;
        }
    }

    /// <summary>
    /// A missing time is DateTime.MinValue. An offset is converted and a time without one counts as
    /// UTC: 12:00:00+02:00 becomes 10:00 UTC.
    /// </summary>
    private static DateTime Time(JToken? token) =>
        token?.Value<string>() is { } text
            ? DateTime.Parse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
            )
            : DateTime.MinValue;
}

public interface ISavegameMetaDataProvider
{
    bool IsValid { get; }
    bool Exists { get; }
    /// <summary>
    /// The number the cloud gives the stored savegame, taken from the head; Version below comes
    /// from the savegame's own meta data.
    /// </summary>
    int CloudSaveVersion { get; }
    string Id { get; }
    int Version { get; }
    DateTime CreatedAt { get; }
    DateTime UpdatedAt { get; }
    long PlayTimeTicks { get; }
    double PlayTimeSeconds { get; }
}

public interface ISavegameMetaDataModifier : ISavegameMetaDataProvider
{
    void Update(CloudSaveHeadDto head);
    void Update(SavegameMetaDataDto? dto, bool exists, int cloudVersion);
}

/// <summary>
/// Until the first Update, IsValid and Exists are false and the other properties return defaults.
/// </summary>
public sealed class SavegameMetaDataModel : ISavegameMetaDataModifier
{
    private SavegameMetaDataDto _dto = SavegameMetaDataDtoFactory.Default();

    public bool IsValid { get; private set; }
    public bool Exists { get; private set; }
    public int CloudSaveVersion { get; private set; }
    public string Id => _dto.Id;
    public int Version => _dto.Version;
    public DateTime CreatedAt => _dto.CreatedAt;
    public DateTime UpdatedAt => _dto.UpdatedAt;
    public long PlayTimeTicks => _dto.PlayTimeTicks;
    /// <summary>
    /// A tick is 100 nanoseconds, so 6,000,000,000 ticks are 600 seconds.
    /// </summary>
    public double PlayTimeSeconds => TimeSpan.FromTicks(_dto.PlayTimeTicks).TotalSeconds;

    public void Update(CloudSaveHeadDto head) =>
        Update(SavegameMetaDataDtoFactory.Create(head), head.SavegameExists, head.MetaDataDto.SavegameVersion);

    public void Update(SavegameMetaDataDto? dto, bool exists, int cloudVersion)
    {
        // Null means unreadable meta data. The defaults keep the properties usable, while IsValid
        // is taken from the argument, because _dto itself is never null.
        _dto = dto ?? SavegameMetaDataDtoFactory.Default();
        IsValid = dto is not null;
        Exists = exists;
        CloudSaveVersion = cloudVersion;
    }

    public override string ToString() => IsValid ? _dto.ToIndentedJson() : "DTO is NULL";
}
