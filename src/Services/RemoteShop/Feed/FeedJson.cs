using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Feed;

/// <summary>How feed texts are read: dates stay text until a payload asks for one.</summary>
public static class FeedJson
{
    public static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
    };

    private static readonly JsonSerializer Serializer = ReflectedJson.Serializer(Settings);

    public static T ParseContent<T>(JToken? content) =>
        content is null || content.Type == JTokenType.Null
            ? throw new JsonSerializationException("The record has no content.")
            : content.ReadAs<T>(Serializer)!;
}
