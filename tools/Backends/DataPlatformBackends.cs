/*
 * Plays the services that events pass through: one hands out an endpoint with its authorization,
 * one takes the events in, and one tells the country. RouteDataPlatform serves all three from
 * Handle and returns null for paths that are not theirs. A client first fetches the endpoint, then
 * posts to the hub with the authorization it was given. The settable properties are read at each
 * request, so a test can change them while the server runs.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace CountingHouse.Backends;

/// <summary>The endpoint-description, ingestion and geolocation services. Each event received is kept, in order.</summary>
public sealed partial class BackendServer
{
    public const string EndpointPath = "/dataplatform/endpoint";
    public const string HubPrefix = "/dataplatform/hub";
    public const string GeolocationPrefix = "/geolocation";

    private readonly ConcurrentQueue<ReceivedEvent> _events = new();

    public string GeolocationKey { get; } = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));

    /// <summary>What the ingestion service demands; the description service hands it out.</summary>
    public string HubAuthorization { get; set; } = "SharedAccessSignature sr=" + Guid.NewGuid().ToString("N");

    /// <summary>How long a handed-out endpoint stays valid.</summary>
    public TimeSpan EndpointLifetime { get; set; } = TimeSpan.FromDays(1);

    /// <summary>Null: the reply carries no country.</summary>
    public string? Country { get; set; } = "DE";

    /// <summary>
    /// A copy taken at the call; ReceivedEventCount avoids the copy and suits polling.
    /// </summary>
    public IReadOnlyList<ReceivedEvent> ReceivedEvents => [.. _events];

    public int ReceivedEventCount => _events.Count;

    /// <summary>Points the settings at these services too.</summary>
    public JsonObject WithDataPlatform(JsonObject settings)
    {
        // Replaces the blank sections that Settings wrote, in the object passed in, and returns
        // that same object. Address must be set by then, so call it after StartAsync.
        settings["dataPlatform"] = new JsonObject { ["endpointUrl"] = Address + EndpointPath };
        settings["geolocation"] = new JsonObject
        {
            ["baseUrl"] = Address + GeolocationPrefix,
            ["accessKey"] = GeolocationKey,
        };
        return settings;
    }

    private (int, JsonNode?)? RouteDataPlatform(HttpRequest request, string body)
    {
        var (method, path, query) = (request.Method, request.Path.Value ?? "", request.Query);
        var key = request.Headers.Authorization.FirstOrDefault();
        // Asks for no key, as this is where a client gets its authorization. The expiry is
        // reckoned at each call, so a negative EndpointLifetime hands out an endpoint that has
        // already expired.
        if (method == "GET" && path == EndpointPath)
            return (
                200,
                new JsonObject
                {
                    ["HttpVerb"] = "POST",
                    ["Url"] = Address + HubPrefix,
                    ["ContentType"] = "application/json",
                    ["Authorization"] = HubAuthorization,
                    ["ValidUntilUtc"] = DateTime.UtcNow.Add(EndpointLifetime).ToString("O"),
                }
            );
        // The handed-out Url lacks "/messages", which the client has to append itself.
        if (path == HubPrefix + "/messages")
        {
            if (method != "POST")
                return NotFound();
            // Changing HubAuthorization makes an authorization handed out earlier fail here with
            // 401 until the client fetches the endpoint again.
            if (key != HubAuthorization)
                return Unauthorized();
            // Reached after the method and key checks, so refused posts are missing from
            // ReceivedEvents though Requests has them.
            _events.Enqueue(new(body, request.ContentType ?? "", request.QueryString.Value ?? ""));
            return (201, null);
        }
        if (method == "GET" && path == GeolocationPrefix + "/check")
        {
            // The key travels in the query here, not in the Authorization header as for the other
            // services.
            if (query["access_key"] != GeolocationKey)
                return Unauthorized();
            // The time is fixed, so a test can expect an exact value: 12:00 at +01:00, which is
            // 11:00 UTC.
            var reply = new JsonObject
            {
                ["time_zone"] = new JsonObject { ["current_time"] = "2026-12-28T12:00:00+01:00" },
            };
            if (Country is not null)
                reply["country_code"] = Country;
            return (200, reply);
        }
        return null;
    }
}

/// <param name="Body">The event's JSON, as posted.</param>
public sealed record ReceivedEvent(string Body, string ContentType, string Query);
