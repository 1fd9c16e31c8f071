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
    private readonly Persistence _persistence;

    public VersionSyncStorage(Preferences preferences)
    {
        _preferences = preferences;
        _persistence = Persistence.Read(preferences.GetString(PersistenceKey) ?? "");
    }

    public IReadOnlyDictionary<string, string> CallPairs => new OrderedView(Pairs);

    public int TotalStartCount
    {
        get => _persistence.TotalStartCount;
        private set => _persistence.TotalStartCount = value;
    }

    public int TotalEndCount
    {
        get => _persistence.TotalEndCount;
        private set => _persistence.TotalEndCount = value;
    }

    private List<KeyValuePair<string, string>> Pairs => _persistence.CallPairs;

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
        Pairs.RemoveAll(pair => pair.Key == pair.Value);
        Write();
    }

    private int IndexOf(string key) => Pairs.FindIndex(pair => pair.Key == key);

    private void Set(string key, string value)
    {
        var index = IndexOf(key);
        if (index < 0)
            Pairs.Add(new(key, value));
        else
            Pairs[index] = new(key, value);
    }

    private void Write()
    {
        _preferences.SetString(PersistenceKey, _persistence.ToJson());
        _preferences.Save();
    }

    /// <summary>The ledger as it is stored: its entries in the order in which they first came, and the two counts.</summary>
    public sealed class Persistence
    {
        public List<KeyValuePair<string, string>> CallPairs { get; } = [];
        public int TotalStartCount { get; set; }
        public int TotalEndCount { get; set; }

        public string ToJson()
        {
            var pairs = new JObject();
            foreach (var (key, value) in CallPairs)
                pairs[key] = value;
            var ledger = new JObject
            {
                ["CallPairs"] = pairs,
                ["TotalStartCount"] = TotalStartCount,
                ["TotalEndCount"] = TotalEndCount,
            };
            return ledger.ToString(Formatting.None);
        }

        /// <summary>What does not read as a ledger is the empty one; it is replaced at the next write.</summary>
        public static Persistence Read(string text)
        {
            var persistence = new Persistence();
            if (string.IsNullOrWhiteSpace(text))
                return persistence;
            try
            {
                using var reader = new JsonTextReader(new StringReader(text)) { MaxDepth = 16 };
                if (JToken.ReadFrom(reader) is not JObject ledger)
                    return persistence;
                var starts = ledger["TotalStartCount"]?.Value<int>() ?? 0;
                var ends = ledger["TotalEndCount"]?.Value<int>() ?? 0;
                List<KeyValuePair<string, string>> pairs = [];
                if (ledger["CallPairs"] is JObject read)
                    foreach (var property in read.Properties())
                        pairs.Add(new(property.Name, property.Value.Value<string>() ?? ""));
                else if (ledger["CallPairs"] is { Type: not JTokenType.Null })
                    return persistence;
                (persistence.TotalStartCount, persistence.TotalEndCount) = (starts, ends);
                persistence.CallPairs.AddRange(pairs);
                return persistence;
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
                return new Persistence();
            }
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
