/*
 * Builds the JSON settings once and hands out that one mutable instance on each call.
 */
using Newtonsoft.Json;

namespace CountingHouse.App.Saving.Format;

public interface IJsonSerializerSettingsProvider
{
    JsonSerializerSettings GetSettings();
}

public sealed class JsonSerializerSettingsProvider(IJsonConvertersProvider converters) : IJsonSerializerSettingsProvider
{
    /// <summary>
    /// Replace makes a list read from JSON take the place of a default one instead of adding to it.
    /// </summary>
    private readonly JsonSerializerSettings _settings = new()
    {
        NullValueHandling = NullValueHandling.Include,
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        Converters = [.. converters.GetConverters()],
    };

    public JsonSerializerSettings GetSettings() => _settings;
}
