/*
 * Hosts several fake backends in one process on a loopback port and keeps their state in memory.
 * StartAsync builds the server, and Handle takes every request: it reads the body, records the
 * request, applies at most one queued fault, then tries the cloud-save, image and data-platform
 * handlers before Route picks an account, sampler or remote-content handler by path prefix.
 * Handlers that return a status and a JSON reply leave the writing to Handle; the others write
 * their response themselves. Requests may run side by side, so the shared state sits in concurrent
 * collections. Callers queue faults with Fail and inspect what arrived through Requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace CountingHouse.Backends;

/// <summary>
/// The account, cloud-save, remote-content and sampler backends on 127.0.0.1, from memory. Each checks its key, and any request
/// can be made to fail on demand.
/// </summary>
public sealed partial class BackendServer : IAsyncDisposable
{
    public const string AccountPrefix = "/account";
    public const string SamplerPrefix = "/api/sampler";

    private readonly WebApplication _app;
    /// <summary>
    /// Searched from the front by TakeFault; the first fault whose path part occurs in the
    /// request's path wins.
    /// </summary>
    private readonly ConcurrentQueue<Fault> _faults = new();
    private readonly ConcurrentQueue<SeenRequest> _seen = new();
    /// <summary>
    /// Player id to device id, which is empty for players made by AddPlayer or without a device id
    /// in the request.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _players = new();
    /// <summary>
    /// Maps "provider:accountId" to the id of the player that owns the account. AddPlayer and the
    /// account route must build this key alike, or a link made by one is not found by the other.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _accounts = new();
    private readonly ConcurrentDictionary<string, JsonObject> _samplerTests = new();
    private int _nextPlayer;

    private BackendServer(WebApplication app, BackendKeys keys)
    {
        _app = app;
        Keys = keys;
    }

    public BackendKeys Keys { get; }

    public ContentStore Content { get; } = new();

    /// <summary>Scheme, host and port, without a trailing "/".</summary>
    public string Address { get; private set; } = "";

    /// <summary>
    /// Copies the queue at the moment of the call, so a list already taken does not grow with later
    /// requests.
    /// </summary>
    public IReadOnlyList<SeenRequest> Requests => [.. _seen];

    /// <summary>The group that the sampling call puts a player into, by test name.</summary>
    public IDictionary<string, JsonObject> SamplerTests => _samplerTests;

    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run at once. The real
    /// address is known only once the app has started, which is why Address stays empty until then
    /// and is filled in last.
    /// </summary>
    public static async Task<BackendServer> StartAsync(int port = 0, BackendKeys? keys = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(1));
        builder.WebHost.UseKestrel(options =>
        {
            options.Listen(IPAddress.Loopback, port);
            // Kestrel refuses a body above 1 MiB, which surfaces as an exception while Handle
            // reads it.
            options.Limits.MaxRequestBodySize = 1024 * 1024;
        });
        var app = builder.Build();
        var server = new BackendServer(app, keys ?? BackendKeys.Random());
        app.Run(server.Handle);
        await app.StartAsync();
        var address = app
            .Services.GetRequiredService<IServer>()
            .Features.Get<IServerAddressesFeature>()!
            .Addresses.First();
        server.Address = address.TrimEnd('/');
        return server;
    }

    /// <summary>The settings that point a game at this server.</summary>
    public JsonObject Settings(
        string gameId = "",
        int timeoutSeconds = 10,
        int timeUntilRetrySeconds = 5,
        int maxRetryCount = 3
    ) =>
        new()
        {
            ["gameId"] = gameId,
            ["account"] = Access(
                Address + AccountPrefix,
                Keys.Account,
                timeoutSeconds,
                timeUntilRetrySeconds,
                maxRetryCount
            ),
            ["cloudSave"] = Access(
                Address + CloudSavePrefix,
                CloudSaveKey,
                timeoutSeconds,
                timeUntilRetrySeconds,
                maxRetryCount
            ),
            ["remoteContent"] = new JsonObject
            {
                ["domain"] = Address,
                ["apiKey"] = Keys.RemoteContent,
                ["timeoutSeconds"] = timeoutSeconds,
            },
            ["sampler"] = new JsonObject
            {
                ["productionBaseUrl"] = Address + SamplerPrefix,
                ["stagingBaseUrl"] = Address + SamplerPrefix,
                ["key"] = Keys.Sampler,
                ["infoKey"] = "",
            },
            ["dataPlatform"] = new JsonObject { ["endpointUrl"] = "" },
            ["geolocation"] = new JsonObject { ["baseUrl"] = "", ["accessKey"] = "" },
        };

    /// <summary>A player made elsewhere, with a platform account linked to it.</summary>
    public string AddPlayer(string provider, string accountId)
    {
        // The counter is raised atomically and the GUID keeps ids distinct across servers, whose
        // counters all start at zero.
        var id = $"player-{Interlocked.Increment(ref _nextPlayer)}-{Guid.NewGuid():N}";
        _players[id] = "";
        _accounts[provider + ":" + accountId] = id;
        return id;
    }

    public bool HasPlayer(string id) => _players.ContainsKey(id);

    /// <summary>Until the process is asked to stop.</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    /// <summary>
    /// Takes effect from the next request that matches; faults for the same path are used in the
    /// order they were queued, a limited one until its count runs out.
    /// </summary>
    public void Fail(Fault fault) => _faults.Enqueue(fault);

    public void ClearFaults() => _faults.Clear();

    public void ClearRequests() => _seen.Clear();

    public async ValueTask DisposeAsync()
    {
        // Whatever still streams to a client that went away is cut off.
        using var soon = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await _app.StopAsync(soon.Token);
        await _app.DisposeAsync();
    }

    private static JsonObject Access(string baseUrl, string apiKey, int timeout, int untilRetry, int retries) =>
        new()
        {
            ["baseUrl"] = baseUrl,
            ["apiKey"] = apiKey,
            ["maxRetryCount"] = retries,
            ["timeoutSeconds"] = timeout,
            ["timeUntilRetrySeconds"] = untilRetry,
        };

    private async Task Handle(HttpContext context)
    {
        var request = context.Request;
        // The body is read in full up front because both the record of the request and the
        // handlers need it, and the stream can be read just once.
        string body;
        using (var reader = new StreamReader(request.Body, Encoding.UTF8))
            body = await reader.ReadToEndAsync(context.RequestAborted);
        var path = request.Path.Value ?? "";
        // Recorded before any fault or key check, so Requests also holds calls that were dropped,
        // delayed or refused.
        _seen.Enqueue(
            new(
                request.Method,
                path,
                request.QueryString.Value ?? "",
                request.Headers.Authorization.FirstOrDefault(),
                body
            )
        );

        // A delay returns false from Misbehave, so the request goes on to its normal answer after
        // the wait; the other kinds end it here.
        if (TakeFault(path) is { } fault && await Misbehave(context, fault))
            return;
        if (await HandleCloudSave(context, path, body) || await HandleImage(context, path))
            return;

        // A null from RouteDataPlatform means that the path is not one of its own, and Route then
        // answers, with 404 as its last resort.
        var (status, reply) =
            RouteDataPlatform(request, body)
            ?? Route(request.Method, path, request.Query, request.Headers.Authorization.FirstOrDefault(), body);
        context.Response.StatusCode = status;
        // A null reply sends the status with no body, as for 204.
        if (reply is not null)
        {
            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(reply.ToJsonString(), context.RequestAborted);
        }
    }

    /// <summary>
    /// A fault without a count stays queued and applies until ClearFaults. A counted one is used
    /// up: with Times 2 the first match leaves 1, and the second removes it.
    /// </summary>
    private Fault? TakeFault(string path)
    {
        foreach (var fault in _faults)
        {
            if (!path.Contains(fault.PathPart, StringComparison.Ordinal))
                continue;
            if (fault.Times is { } times)
            {
                var rest = fault with { Times = times - 1 };
                // The queue cannot change an item in place, so it is emptied and refilled. The
                // reduced fault goes in first and thus keeps its precedence: from B, A(2), a match
                // on A leaves A(1), B. The enumeration works on a snapshot, and the method returns
                // right after.
                var kept = _faults.Where(f => !ReferenceEquals(f, fault)).ToList();
                _faults.Clear();
                if (times > 1)
                    _faults.Enqueue(rest);
                foreach (var other in kept)
                    _faults.Enqueue(other);
            }
            return fault;
        }
        return null;
    }

    /// <returns>Whether the request has been dealt with.</returns>
    private static async Task<bool> Misbehave(HttpContext context, Fault fault)
    {
        // Cancelled when the client goes away, which ends a running delay or write early.
        var cancel = context.RequestAborted;
        try
        {
            switch (fault.Kind)
            {
                case FaultKind.Delay:
                    await Task.Delay(fault.Delay, cancel);
                    return false;
                case FaultKind.Status:
                    context.Response.StatusCode = fault.StatusCode;
                    foreach (var (name, value) in fault.Headers)
                        context.Response.Headers[name] = value;
                    await context.Response.WriteAsync(fault.Body, cancel);
                    return true;
                case FaultKind.Drop:
                    context.Abort();
                    return true;
                case FaultKind.NotJson:
                    // An error status is replaced by 200, so that the client meets the unreadable
                    // body on a reply that otherwise looks successful.
                    context.Response.StatusCode = fault.StatusCode < 400 ? fault.StatusCode : 200;
                    await context.Response.WriteAsync("OK, but not JSON {", cancel);
                    return true;
                case FaultKind.Huge:
                    await WriteFor(context, fault.Bytes, TimeSpan.FromMinutes(1));
                    return true;
                case FaultKind.Endless:
                    // Bounded all the same, so that a client that never gives up does not keep the server busy.
                    await WriteFor(context, long.MaxValue, TimeSpan.FromMinutes(1));
                    return true;
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException)
        {
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sends the given number of bytes, where long.MaxValue marks a body without an end. The limit
    /// cancels the linked token, so a write or pause in progress then throws, and Misbehave catches
    /// it.
    /// </summary>
    private static async Task WriteFor(HttpContext context, long bytes, TimeSpan longest)
    {
        context.Response.StatusCode = 200;
        context.Response.ContentType = "application/json";
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        stop.CancelAfter(longest);
        // An endless body trickles, as a stalled server's would; a huge one comes as fast as it can.
        var chunk = new byte[bytes == long.MaxValue ? 1024 : 64 * 1024];
        Array.Fill(chunk, (byte)' ');
        // The body opens a JSON array and goes on with blanks, which a JSON parser skips, so it
        // stays incomplete however much is read.
        chunk[0] = (byte)'[';
        // The last chunk is cut to fit: 100000 bytes go out as 65536 and then 34464. Zero bytes
        // send no body at all.
        for (long sent = 0; sent < bytes && !stop.IsCancellationRequested; sent += chunk.Length)
        {
            await context.Response.Body.WriteAsync(
                chunk.AsMemory(0, (int)Math.Min(chunk.Length, bytes - sent)),
                stop.Token
            );
            chunk[0] = (byte)' ';
            // 1024 bytes for each pause of 10 ms come to roughly 6 MB at most within the
            // one-minute limit.
            if (bytes == long.MaxValue)
                await Task.Delay(10, stop.Token);
        }
    }

    /// <summary>
    /// The key is the bare Authorization header, compared exactly and before the rest of the path
    /// is looked at, so a wrong key gives 401 even for an unknown route.
    /// </summary>
    private (int Status, JsonNode? Reply) Route(
        string method,
        string path,
        IQueryCollection query,
        string? key,
        string body
    )
    {
        // Splitting comes before unescaping, so an id that holds an escaped "/" stays one segment.
        // The handlers get the segments after their prefix: "/account/v2/games/g/players" reaches
        // Account as v2, games, g, players.
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString).ToArray();
        if (path.StartsWith(AccountPrefix + "/", StringComparison.Ordinal))
            return key == Keys.Account ? Account(method, parts[1..], body) : Unauthorized();
        if (path.StartsWith(SamplerPrefix + "/", StringComparison.Ordinal))
            return key == Keys.Sampler ? Sampler(method, parts[2..], body) : Unauthorized();
        if (path.StartsWith("/api/client/", StringComparison.Ordinal))
            return key == Keys.RemoteContent ? RemoteContent(method, parts[2..], query) : Unauthorized();
        return (404, new JsonObject { ["error"] = "no such backend" });
    }

    private static (int, JsonNode?) Unauthorized() => (401, new JsonObject { ["error"] = "wrong key" });

    private static (int, JsonNode?) NotFound() => (404, new JsonObject { ["error"] = "not found" });

    // v2/games/{game}/players | v2/games/{game}/players/{id}/accounts | v2/games/{game}/tracking/account-switches
    private (int, JsonNode?) Account(string method, string[] parts, string body)
    {
        if (method != "POST" || parts.Length < 4 || parts[0] != "v2" || parts[1] != "games")
            return NotFound();
        // The game id in parts[2] is skipped, so players and accounts are shared by all games.
        var rest = parts[3..];
        // An empty or malformed body becomes null here, and the fields read below then fall back
        // to "".
        var payload = Parse(body);
        switch (rest)
        {
            case ["players"]:
                var id = $"player-{Interlocked.Increment(ref _nextPlayer)}-{Guid.NewGuid():N}";
                _players[id] = payload?["deviceId"]?.GetValue<string>() ?? "";
                return (201, new JsonObject { ["zentrikId"] = id, ["createdAt"] = "now" });
            case ["players", var player, "accounts"]:
                if (!_players.ContainsKey(player))
                    return NotFound();
                var provider = payload?["authenticationProvider"]?.GetValue<string>() ?? "";
                var account = provider + ":" + (payload?["accountId"]?.GetValue<string>() ?? "");
                // The first player to link an account keeps it. If p1 links it, a repeat by p1
                // gives 200, while p2 gets 409 with p1 named as the owner. GetOrAdd decides this
                // in one step, so two simultaneous links cannot both win.
                var owner = _accounts.GetOrAdd(account, player);
                return owner == player
                    ? (200, new JsonObject())
                    : (
                        409,
                        new JsonObject { ["authenticationProvider"] = provider, ["alreadyConnectedToPlayer"] = owner }
                    );
            case ["tracking", "account-switches"]:
                return (200, null);
            default:
                return NotFound();
        }
    }

    // v1/games/{game}/players/{player}/{endpoint} | v1/games/{game}/{endpoint}
    private (int, JsonNode?) RemoteContent(string method, string[] parts, IQueryCollection query)
    {
        if (method != "GET" || parts.Length < 4 || parts[0] != "v1" || parts[1] != "games")
            return NotFound();
        // The longer route requires a known player but passes on just the endpoint name, so both
        // routes give the same content. An unknown player matches no arm and ends as 404.
        var endpoint = parts[3..] switch
        {
            ["players", var player, var name] when _players.ContainsKey(player) => name,
            [var name] => name,
            _ => null,
        };
        if (endpoint is null)
            return NotFound();
        // RoundtripKind keeps a mark ending in "Z" as UTC instead of turning it into local time,
        // which would shift the comparison. Without a mark, since is null.
        DateTime? since = query.TryGetValue("lastSyncTime", out var mark)
            ? DateTime.Parse(mark.ToString(), null, System.Globalization.DateTimeStyles.RoundtripKind)
            : null;
        return (200, Content.Changes(endpoint, since));
    }

    // v1/games/{game}/samplings | v1/games/{game}/tests/{name}/{group}
    private (int, JsonNode?) Sampler(string method, string[] parts, string body)
    {
        if (parts.Length < 4 || parts[0] != "v1" || parts[1] != "games")
            return NotFound();
        switch (method, parts[3..])
        {
            case ("POST", ["samplings"]):
                // With several tests set up, the dictionary's enumeration order decides which one
                // is returned, so a caller that needs a certain one should register it alone. The
                // clone keeps the stored object apart from the reply.
                return _samplerTests.Values.FirstOrDefault() is { } test ? (200, test.DeepClone()) : (204, null);
            // Both the name and the group must match; a known test with another group gives 204,
            // the same as an unknown name.
            case ("GET", ["tests", var name, var group]):
                return _samplerTests.TryGetValue(name, out var named) && named["Group"]?.GetValue<string>() == group
                    ? (200, named.DeepClone())
                    : (204, null);
            default:
                return NotFound();
        }
    }

    /// <summary>
    /// Turns bad JSON into null, so that a malformed request body does not escape as an exception.
    /// </summary>
    private static JsonNode? Parse(string body)
    {
        try
        {
            return body.Length == 0 ? null : JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>A key for each backend; random unless given.</summary>
public sealed record BackendKeys(string Account, string RemoteContent, string Sampler)
{
    /// <summary>
    /// Three separate draws of 16 random bytes, each written as 32 hex digits, so a key meant for
    /// one backend is refused by the others.
    /// </summary>
    public static BackendKeys Random() => new(NewKey(), NewKey(), NewKey());

    private static string NewKey() =>
        Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
}
