/*
 * Turns a cache record into one line of JSON and back. Read works in stages: it parses the text,
 * takes each member by name and kind, builds the record, and last lets IsOwnData judge where the
 * data lies. A record is returned only after that last check, so a caller never holds one that
 * points outside the cache folder.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Images.Caching;

/// <summary>
/// The text of a meta file. A meta file is outside input: a record is taken only if its data lies directly in the
/// cache folder, under a name that the cache itself would have given it.
/// </summary>
public static class CacheMetaFile
{
    /// <summary>
    /// The dot is part of each entry because Path.GetExtension returns it. The comparison is
    /// ordinal, so ".PNG" is refused.
    /// </summary>
    private static readonly string[] ImageExtensions = [".png", ".jpg", ".jpeg"];

    public static string Write(CacheItemMetaData record) =>
        new JObject
        {
            ["SourceUrl"] = record.SourceUrl,
            ["CacheDataPath"] = record.CacheDataPath,
            ["Type"] = (int)record.Type,
            ["CreatedAtUtc"] = record.CreatedAtUtc,
            ["Version"] = record.Version,
            ["IsBroken"] = record.IsBroken,
            ["FullCacheDataPath"] = record.FullCacheDataPath,
        }.ToString(Formatting.None);

    /// <exception cref="FormatException">The text is not a record, or names data outside the cache.</exception>
    public static CacheItemMetaData Read(string text, IAssetCachePathProvider paths)
    {
        JObject json;
        try
        {
            // By default a later duplicate would silently replace the earlier value; here a
            // repeated name makes the text invalid.
            json = JObject.Parse(
                text,
                new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error }
            );
        }
        catch (JsonException failure)
        {
            throw new FormatException(failure.Message, failure);
        }

        var url = Member(json, "SourceUrl", JTokenType.String).Value<string>()!;
        var dataPath = Member(json, "CacheDataPath", JTokenType.String).Value<string>()!;
        var type = Member(json, "Type", JTokenType.Integer).Value<int>();
        // Json.NET turns a string that looks like an ISO date into a Date token while parsing and
        // leaves other text a String, so both kinds are accepted.
        var createdAt = Member(json, "CreatedAtUtc", JTokenType.Date, JTokenType.String);
        var version = Member(json, "Version", JTokenType.Integer).Value<int>();
        var isBroken = Member(json, "IsBroken", JTokenType.Boolean).Value<bool>();
        if (url.Length == 0 || !Enum.IsDefined((TextureAssetType)type))
            throw new FormatException("The record has no address or an unknown type");

        // The folder comes from the path provider. The FullCacheDataPath in the text is written
        // but not read back.
        var record = new CacheItemMetaData(
            url,
            dataPath,
            (TextureAssetType)type,
            ReadTime(createdAt),
            version,
            isBroken,
            paths.DataFolder
        );
        if (!IsOwnData(record, paths))
            throw new FormatException("The record's data is not in the cache folder");
        return record;
    }

    /// <summary>A file or folder named by a new id, directly in the cache folder.</summary>
    public static bool IsOwnData(CacheItemMetaData record, IAssetCachePathProvider paths)
    {
        // GetFullPath resolves ".." segments, so the comparison sees where a path really lands. It
        // keeps a trailing separator, which GetDirectoryName does not return, so AssetCachePath
        // must come without one.
        var folder = Path.GetFullPath(paths.AssetCachePath);
        var full = Path.GetFullPath(record.FullCacheDataPath);
        if (!string.Equals(Path.GetDirectoryName(full), folder, StringComparison.Ordinal))
            return false;
        var name = Path.GetFileName(full);
        var extension = Path.GetExtension(name);
        var id = Path.GetFileNameWithoutExtension(name);
        // A compressed texture is a folder whose whole name is the id; an image is the id plus a
        // listed extension.
        return record.Type == TextureAssetType.CompressedTexture
            ? extension.Length == 0 && IsId(name)
            : ImageExtensions.Contains(extension, StringComparer.Ordinal) && IsId(id);
    }

    /// <summary>
    /// Parsing also accepts upper-case digits; writing the id back gives lower case, so only that
    /// one spelling passes.
    /// </summary>
    private static bool IsId(string text) => Guid.TryParseExact(text, "D", out var id) && id.ToString("D") == text;

    private static JToken Member(JObject json, string name, params JTokenType[] kinds)
    {
        var member = json.GetValue(name, StringComparison.OrdinalIgnoreCase);
        if (member is null || !kinds.Contains(member.Type))
            throw new FormatException($"The record has no {name}");
        return member;
    }

    private static DateTime ReadTime(JToken token) =>
        token.Type == JTokenType.Date
            ? token.Value<DateTime>()
            : DateTime.Parse(token.Value<string>()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}
