using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace CountingHouse.App.Saving.Format;

public interface ISavegameJsonParser
{
    string ToJson(ISavegame savegame);

    /// <summary>The same text, written as it is made.</summary>
    void WriteJson(ISavegame savegame, TextWriter text);

    /// <summary>Throws on a member that the type lacks, and on a missing or null one that it cannot do without.</summary>
    T FromJson<T>(string text);
}

public sealed class SavegameJsonParser(IJsonSerializerSettingsProvider settings) : ISavegameJsonParser
{
    private readonly JsonSerializer _writer = ReflectedJson.Serializer(settings.GetSettings());

    // Kept, because a save is made every few seconds and is always about as long as the last.
    private readonly StringBuilder _text = new();
    private readonly JsonSerializerSettings _reading = new(settings.GetSettings())
    {
        ContractResolver = NonNullContractResolver.Instance,
    };

    public string ToJson(ISavegame savegame)
    {
        lock (_text)
        {
            _writer.Serialize(new StringWriter(_text.Clear(), CultureInfo.InvariantCulture), savegame);
            return _text.ToString();
        }
    }

    public void WriteJson(ISavegame savegame, TextWriter text)
    {
        lock (_text)
            _writer.Serialize(text, savegame);
    }

    /// <summary>
    /// Works out how a type and everything within it is read, which the first reading otherwise does by reflection as
    /// it goes. Needs no engine, so any thread may do it. Returns the types that it prepared.
    /// </summary>
    public static IReadOnlySet<Type> PrepareReading(Type type)
    {
        HashSet<Type> seen = [];
        var pending = new Stack<Type>([type]);
        while (pending.TryPop(out var next))
        {
            if (!seen.Add(next))
                continue;
            IEnumerable<Type?> within = NonNullContractResolver.Instance.ResolveContract(next) switch
            {
                JsonObjectContract record => record.Properties.Select(member => member.PropertyType),
                JsonArrayContract list => [list.CollectionItemType],
                JsonDictionaryContract map => [map.DictionaryKeyType, map.DictionaryValueType],
                _ => [],
            };
            foreach (var member in within)
                if (member is not null)
                    pending.Push(member);
        }
        return seen;
    }

    public T FromJson<T>(string text) =>
        ReflectedJson.Read<T>(text, _reading) ?? throw new JsonSerializationException("The text holds no value.");
}
