using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace CountingHouse.Services.RemoteShop.Texts;

[JsonConverter(typeof(StringEnumConverter), typeof(Newtonsoft.Json.Serialization.CamelCaseNamingStrategy))]
public enum ProviderType
{
    Local = 0,
    Embedded = 1,
}

/// <summary>A text of an offer: a key of the game's texts, or translations carried in the feed.</summary>
public sealed record LocalizedStringDto(
    [property: JsonProperty("providerType")] ProviderType ProviderType,
    [property: JsonProperty("localKey")] string? LocalKey,
    [property: JsonProperty("translationsList")] Dictionary<string, string>? TranslationsList
);
