using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Engine.Platform;

/// <summary>
/// Device-local settings in one file. A key holds one type; asking for another gives the default.
/// Changes reach the disk on <see cref="Save"/>, which the loop also calls on pause and quit.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerSettings Json = new()
    {
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        Formatting = Formatting.Indented,
    };

    private readonly IPlatform _platform;
    private readonly EngineLog _log;
    private readonly string _path;
    private readonly Dictionary<string, Entry> _entries;
    private bool _isChanged;
    private bool _isInTheWay;

    public Preferences(IPlatform platform, EngineLog log)
    {
        _platform = platform;
        _log = log;
        _path = Path.Combine(platform.DataFolder, FileName);
        _entries = Load();
    }

    /// <summary>
    /// The JSON library works out how to read a shape the first time that it meets it, which is much of the first
    /// reading. It needs no engine, so any thread may do it ahead of the loop.
    /// </summary>
    public static void PrepareReading() =>
        ReadEntries("""{ "a": { "Int": 1 }, "b": { "Float": 1.5 }, "c": { "String": "" } }""", _ => { });

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key)?.Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _entries.GetValueOrDefault(key)?.Float ?? fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetString(string key, string? fallback = "") => _entries.GetValueOrDefault(key)?.String ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    public void SetFloat(string key, float value) => Set(key, new Entry(Float: value));

    public void SetString(string key, string? value) => Set(key, new Entry(String: value ?? ""));

    public void DeleteKey(string key) => _isChanged |= _entries.Remove(key);

    public void DeleteAll()
    {
        _isChanged |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>A failure is logged and leaves the old file; the next call tries again. True when the file is current.</summary>
    public bool Save()
    {
        if (!_isChanged)
            return true;
        if (_isInTheWay && !TrySetAside())
            return false;
        try
        {
            _platform.Files.WriteAtomically(_path, ReflectedJson.Write(_entries, Json));
            _isChanged = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            _log.Error($"The preferences could not be saved: {exception.Message}");
        }
        return !_isChanged;
    }

    private void Set(string key, Entry entry)
    {
        _isChanged |= entry != _entries.GetValueOrDefault(key);
        _entries[key] = entry;
    }

    private Dictionary<string, Entry> Load()
    {
        try
        {
            if (!_platform.Files.Exists(_path))
                return [];
            return ReadEntries(
                _platform.Files.ReadAllText(_path),
                key => _log.Warning($"The preference {key} could not be read and is left out.")
            );
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            _log.Warning($"The preferences could not be read, starting with defaults: {exception.Message}");
            TrySetAside();
            return [];
        }
    }

    /// <summary>
    /// An entry that is not what a preference holds costs that preference alone, not the others, whatever is wrong
    /// with it: its type, its shape or its depth. Only a file that is not an object of entries is unreadable as a whole.
    /// </summary>
    private static Dictionary<string, Entry> ReadEntries(string text, Action<string> onUnreadable)
    {
        // The file is walked token by token, so no depth limit applies to the whole of it; each entry is then read
        // under the serializer's own limit, which an entry nested too deep fails alone.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = null,
        };
        if (!reader.Read())
            throw new JsonException("The file is empty.");
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonException($"The file holds {reader.TokenType}, not an object of entries.");

        var serializer = ReflectedJson.Serializer(Json);
        var entries = new Dictionary<string, Entry>();
        while (ReadPastComments(reader) && reader.TokenType == JsonToken.PropertyName)
        {
            var key = (string)reader.Value!;
            ReadPastComments(reader);
            // The last of two entries under one key counts, as when the whole file was read at once.
            entries.Remove(key);
            if (ReadEntry(JToken.ReadFrom(reader), serializer) is { } entry)
                entries[key] = entry;
            else
                onUnreadable(key);
        }
        if (reader.TokenType != JsonToken.EndObject || ReadPastComments(reader))
            throw new JsonException($"The entries end at {reader.Path} in a {reader.TokenType}.");
        return entries;
    }

    private static bool ReadPastComments(JsonReader reader)
    {
        while (reader.Read())
            if (reader.TokenType != JsonToken.Comment)
                return true;
        return false;
    }

    private static Entry? ReadEntry(JToken token, JsonSerializer serializer)
    {
        try
        {
            var entry = token.ReadAs<Entry>(serializer);
            return entry is { Int: not null } or { Float: not null } or { String: not null } ? entry : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    private bool TrySetAside()
    {
        try
        {
            if (_platform.Files.Exists(_path))
                _platform.Files.SetAside(_path, _platform.Clock.UtcNow);
            _isInTheWay = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            _log.Error($"The unreadable preferences could not be set aside: {exception.Message}");
            _isInTheWay = true;
        }
        return !_isInTheWay;
    }

    private sealed record Entry(int? Int = null, float? Float = null, string? String = null);
}
