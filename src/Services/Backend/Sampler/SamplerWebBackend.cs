/*
 * Sends requests through the platform's web client and turns each answer into a promise of a flat
 * dictionary of names and values. GetCall and PostCall shape the request; Send adds the
 * authorization header, the time limit and the size limit. The promise is rejected for an error
 * reply or unreadable JSON, resolved empty for blank text, and otherwise resolved with the plain
 * values of the top level.
 */
using System.Text;
using CountingHouse.Engine.Platform.Web;
using CountingHouse.Services.Backend.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.Backend.Sampler;

/// <summary>
/// The sampling service over the platform's HTTP client, for a host that binds the client. An answer without content
/// carries no configuration; a reply that is no JSON object fails.
/// </summary>
public sealed class SamplerWebBackend(IPlatform platform, IBackendSettings settings) : ILumoraBackend
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public IPromise<IOptional<IDictionary<string, object>>> GetCall(string url) =>
        Send(new WebRequest(WebMethod.Get, url));

    public IPromise<IOptional<IDictionary<string, object>>> PostCall(string url, string jsonBody) =>
        Send(
            new WebRequest(WebMethod.Post, url)
            {
                Body = Encoding.UTF8.GetBytes(jsonBody),
                ContentType = "application/json",
            }
        );

    private IPromise<IOptional<IDictionary<string, object>>> Send(WebRequest request) =>
        Promise.Create<IOptional<IDictionary<string, object>>>(resolver =>
            platform
                .Web.Send(
                    request with
                    {
                        Headers = [new("Authorization", settings.Current.Sampler.Key)],
                        Timeout = Timeout,
                        MaxResponseBytes = 64 * 1024,
                    }
                )
                .OnComplete(reply =>
                {
                    // Comes before the look at the text, so an error reply is rejected even if it
                    // has no body, and is not mistaken for an empty answer.
                    if (reply.IsError)
                    {
                        resolver.Reject(
                            new InvalidOperationException(
                                $"The sampling service answered {reply.StatusCode} {reply.Error}"
                            )
                        );
                        return;
                    }
                    // Blank text is a success without a configuration, which the polling model
                    // passes to the store as null.
                    if (string.IsNullOrWhiteSpace(reply.Text))
                    {
                        resolver.Resolve(Optional.Empty<IDictionary<string, object>>());
                        return;
                    }
                    // Hands a parse failure to the promise, since the caller holds that and not
                    // this callback. A body that reads as null takes the same path through the
                    // throw below.
                    try
                    {
                        // Nesting deeper than MaxDepth makes the reader throw a JsonException, so
                        // such a reply is rejected too.
                        var values =
                            ReflectedJson.Read<JObject>(reply.Text, new JsonSerializerSettings { MaxDepth = 8 })
                            ?? throw new JsonSerializationException("The reply holds no object");
                        // Keeps top-level plain values and drops nulls, objects and arrays:
                        // {"a":1,"b":null,"c":{"d":2}} leaves just a. A JObject holds a name once,
                        // so ToDictionary meets no duplicate key.
                        IDictionary<string, object> flat = values
                            .Properties()
                            .Where(p => p.Value is JValue { Value: not null })
                            .ToDictionary(p => p.Name, p => ((JValue)p.Value).Value!);
                        resolver.Resolve(Optional.Of(flat));
                    }
                    catch (JsonException exception)
                    {
                        resolver.Reject(exception);
                    }
                })
        );
}
