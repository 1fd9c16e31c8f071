using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.Backend.CloudSave;

/// <summary>A ledger of upload calls on the device, which outlives a run cut off while an upload was on the wire.</summary>
public interface IVersionSyncStorage
{
    IReadOnlyDictionary<string, string> CallPairs { get; }
    int TotalStartCount { get; }
    int TotalEndCount { get; }
    void RegisterStart(string identifier);
    void RegisterEnd(string identifier);

    /// <summary>Drops the matched entries.</summary>
    void CleanPersistence();
}

/// <remarks>
/// An entry whose key and value differ is unmatched: a start without its end, or an end without a start. Entries keep
/// the order in which they first came, which says which gap came last.
/// </remarks>
public sealed class VersionSyncStorage : IVersionSyncStorage
{
    public const string PersistenceKey = "DivozidAzode.Quillet.VersionSyncStorage";
    public const string StartPrefix = "START";
    public const string EndPrefix = "END";

    private readonly Preferences _preferences;
    private readonly List<KeyValuePair<string, string>> _pairs = [];

    public VersionSyncStorage(Preferences preferences)
    {
        _preferences = preferences;
        Read(preferences.GetString(PersistenceKey) ?? "");
    }

    public IReadOnlyDictionary<string, string> CallPairs => new OrderedView(_pairs);
    public int TotalStartCount { get; private set; }
    public int TotalEndCount { get; private set; }

    public void RegisterStart(string identifier)
    {
        TotalStartCount++;
        Set(identifier, $"{StartPrefix}_{TotalEndCount}");
        Write();
    }

    public void RegisterEnd(string identifier)
    {
        TotalEndCount++;
        if (IndexOf(identifier) >= 0)
            Set(identifier, identifier);
        else
        {
            // A second end without a start under the same count goes under a key of its own.
            var key = $"{EndPrefix}_{TotalStartCount}";
            for (var n = 2; IndexOf(key) >= 0; n++)
                key = $"{EndPrefix}_{TotalStartCount}_{n}";
            Set(key, identifier);
        }
        Write();
    }

    public void CleanPersistence()
    {
        _pairs.RemoveAll(pair => pair.Key == pair.Value);
        Write();
    }

    private int IndexOf(string key) => _pairs.FindIndex(pair => pair.Key == key);

    private void Set(string key, string value)
    {
        var index = IndexOf(key);
        if (index < 0)
            _pairs.Add(new(key, value));
        else
            _pairs[index] = new(key, value);
    }

    private void Write()
    {
        var pairs = new JObject();
        foreach (var (key, value) in _pairs)
            pairs[key] = value;
        var ledger = new JObject
        {
            ["CallPairs"] = pairs,
            ["TotalStartCount"] = TotalStartCount,
            ["TotalEndCount"] = TotalEndCount,
        };
        _preferences.SetString(PersistenceKey, ledger.ToString(Formatting.None));
        _preferences.Save();
    }

    // What does not read as a ledger is the empty one; it is replaced at the next write.
    private void Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { MaxDepth = 16 };
            if (JToken.ReadFrom(reader) is not JObject ledger)
                return;
            var starts = ledger["TotalStartCount"]?.Value<int>() ?? 0;
            var ends = ledger["TotalEndCount"]?.Value<int>() ?? 0;
            List<KeyValuePair<string, string>> pairs = [];
            if (ledger["CallPairs"] is JObject read)
                foreach (var property in read.Properties())
                    pairs.Add(new(property.Name, property.Value.Value<string>() ?? ""));
            else if (ledger["CallPairs"] is { Type: not JTokenType.Null })
                return;
            (TotalStartCount, TotalEndCount) = (starts, ends);
            _pairs.AddRange(pairs);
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
            _pairs.Clear();
            (TotalStartCount, TotalEndCount) = (0, 0);
        }
    }

    private sealed class OrderedView(List<KeyValuePair<string, string>> pairs) : IReadOnlyDictionary<string, string>
    {
        public string this[string key] => pairs.First(pair => pair.Key == key).Value;
        public IEnumerable<string> Keys => pairs.Select(pair => pair.Key);
        public IEnumerable<string> Values => pairs.Select(pair => pair.Value);
        public int Count => pairs.Count;

        public bool ContainsKey(string key) => pairs.Exists(pair => pair.Key == key);

        public bool TryGetValue(string key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out string value)
        {
            var index = pairs.FindIndex(pair => pair.Key == key);
            value = index < 0 ? null : pairs[index].Value;
            return index >= 0;
        }

        public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => pairs.ToList().GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
