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

    /// <summary>A failure is logged and leaves the old file; the next call tries again.</summary>
    public void Save()
    {
        if (!_isChanged || (_isInTheWay && !TrySetAside()))
            return;
        try
        {
            _platform.Files.WriteAtomically(_path, ReflectedJson.Write(_entries, Json));
            _isChanged = false;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            _log.Error($"The preferences could not be saved: {exception.Message}");
        }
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

    /// <summary>An entry that is not what a preference holds costs that preference alone, not the others.</summary>
    private static Dictionary<string, Entry> ReadEntries(string text, Action<string> onUnreadable)
    {
        var tokens =
            ReflectedJson.Read<Dictionary<string, JToken>>(text, Json) ?? throw new JsonException("The file is empty.");
        var serializer = ReflectedJson.Serializer(Json);
        var entries = new Dictionary<string, Entry>(tokens.Count);
        foreach (var (key, token) in tokens)
        {
            Entry? entry;
            try
            {
                entry = token.ReadAs<Entry>(serializer);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException)
            {
                entry = null;
            }
            if (entry is { Int: not null } or { Float: not null } or { String: not null })
                entries[key] = entry;
            else
                onUnreadable(key);
        }
        return entries;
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
