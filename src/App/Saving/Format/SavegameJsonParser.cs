using Newtonsoft.Json;

namespace CountingHouse.App.Saving.Format;

public interface ISavegameJsonParser
{
    string ToJson(ISavegame savegame);

    /// <summary>Throws on a member that the type lacks, and on a missing or null one that it cannot do without.</summary>
    T FromJson<T>(string text);
}

public sealed class SavegameJsonParser(IJsonSerializerSettingsProvider settings) : ISavegameJsonParser
{
    private readonly JsonSerializerSettings _writing = settings.GetSettings();
    private readonly JsonSerializerSettings _reading = new(settings.GetSettings())
    {
        ContractResolver = NonNullContractResolver.Instance,
    };

    public string ToJson(ISavegame savegame) => JsonConvert.SerializeObject(savegame, _writing);

    public T FromJson<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, _reading)
        ?? throw new JsonSerializationException("The text holds no value.");
}
