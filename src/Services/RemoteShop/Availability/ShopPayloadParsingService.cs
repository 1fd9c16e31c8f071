/*
 * Converts a condition's feed payload to a typed value and returns an empty optional, after
 * logging the type and the raw payload, when that fails.
 */
using CountingHouse.Services.RemoteShop.Feed;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Availability;

public interface IShopPayloadParsingService
{
    /// <summary>Empty, with one Error, when the payload does not convert. Never throws.</summary>
    IOptional<T> ParsePayload<T>(JToken? payload);
}

public sealed class ShopPayloadParsingService(ILogger logger) : IShopPayloadParsingService
{
    public IOptional<T> ParsePayload<T>(JToken? payload)
    {
        try
        {
            // A null result is thrown so that it ends in the catch below like a failed conversion;
            // a missing payload already throws inside ParseContent.
            return Optional.Of(FeedJson.ParseContent<T>(payload) ?? throw new JsonSerializationException("null"));
        }
        catch (Exception failure)
        {
            logger.Error(
                "Failed to parse payload as type {0}:\n{1}",
                failure,
                typeof(T).FullName,
                payload?.ToString(Formatting.None) ?? "null"
            );
            return Optional.Empty<T>();
        }
    }
}
