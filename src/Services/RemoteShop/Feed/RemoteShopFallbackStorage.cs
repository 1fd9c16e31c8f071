using CountingHouse.Services.Backend.RemoteContent;
using CountingHouse.Services.RemoteShop.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Feed;

/// <summary>Adds the feed that ships with the game, after what the device cache held.</summary>
public sealed class RemoteShopFallbackStorage(
    IRemoteShopBuildInfo build,
    IRemoteShopLogger shopLogger,
    IRemoteShopFallbackData data,
    IShopPackageBackendDtoFactory reader,
    IRemoteShopBackendRepository repository
) : IInitializable
{
    public void Initialize()
    {
        var (platform, isTesting) = (build.PlatformString, build.IsTestingBackend);
        shopLogger.Info($"Fetching Local FallBack data for: Platform {platform} | IsTesting {isTesting}");
        var text = data.Get(platform, isTesting);
        if (text is null)
        {
            shopLogger.Warning($"No Local Data found! Platform: {platform} | IsTesting: {isTesting}");
            text = "[]";
        }
        // The feed ships with the game: a text that is no list of records is a build fault, so it fails loudly.
        foreach (var record in Parse(text))
            if (reader.Create(record).TryGetValue(out var offer))
                repository.AddOrReplace(offer);
    }

    public static ConfigurationDto[] Parse(string text) =>
        ReflectedJson.Read<ConfigurationDto[]>(text, FeedJson.Settings)
        ?? throw new JsonSerializationException("The fallback feed holds null.");

    public sealed record ConfigurationDto(string Id, int Version, JToken? Content) : IConfigurationDto
    {
        public T ParseContent<T>() => FeedJson.ParseContent<T>(Content);
    }
}
