/*
 * Reads the options, starts the backend server, fills it and keeps it running until it is shut
 * down. Faults and content go in before the settings file is written, so a game that finds the
 * file meets a server that is already prepared. The settings come from the running server, which
 * is why it has to start first. With verbose output, a polling task prints requests beside the
 * server and is stopped through a shared cancellation token.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CountingHouse.Backends;

// Starts the backends for a person, and points the game that keeps its data in the given folder at them.
string? dataDir = null;
string? contentDir = null;
var port = 0;
var verbose = false;
var hostile = false;
// An option with a value takes the next argument through ++i. Its guard fails when it stands last,
// so "--port" alone falls to the default case, prints the usage and ends with 2.
for (var i = 0; i < args.Length; i++)
    switch (args[i])
    {
        case "--data-dir" when i + 1 < args.Length:
            dataDir = args[++i];
            break;
        case "--content-dir" when i + 1 < args.Length:
            contentDir = args[++i];
            break;
        case "--port" when i + 1 < args.Length:
            port = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
            break;
        case "--verbose":
            verbose = true;
            break;
        case "--hostile":
            hostile = true;
            break;
        default:
            Console.Error.WriteLine(
                "Usage: Backends --data-dir DIR [--content-dir DIR] [--port N] [--verbose] [--hostile]"
            );
            return 2;
    }
if (dataDir is null)
{
    Console.Error.WriteLine("Usage: Backends --data-dir DIR [--content-dir DIR] [--port N] [--verbose] [--hostile]");
    return 2;
}

await using var server = await BackendServer.StartAsync(port);
if (hostile)
    Misbehave(server);
if (contentDir is not null)
    foreach (var file in Directory.GetFiles(contentDir, "*.json"))
    {
        var endpoint = Path.GetFileNameWithoutExtension(file);
        // The file name is the endpoint, so shop.json fills "shop". A record must have an id; a
        // missing version counts as 1 and a missing range as "*". The content is cloned because a
        // JsonNode can have only one parent.
        foreach (var record in JsonNode.Parse(File.ReadAllText(file))!.AsArray())
            server.Content.Put(
                endpoint,
                record!["id"]!.GetValue<string>(),
                record["version"]?.GetValue<int>() ?? 1,
                record["clientVersionRange"]?.GetValue<string>() ?? "*",
                record["content"]?.DeepClone()
            );
    }

Directory.CreateDirectory(dataDir);
var settings = Path.Combine(dataDir, "backends.json");
// Replaces any backends.json already in the folder.
File.WriteAllText(
    settings,
    server.WithDataPlatform(server.Settings()).ToJsonString(new JsonSerializerOptions { WriteIndented = true })
);
Console.WriteLine($"Serving on {server.Address}; the game in {dataDir} uses it through {settings}.");
Console.WriteLine("Press Ctrl+C to stop.");
using var stop = new CancellationTokenSource();
var printing = verbose ? PrintRequests(server, stop.Token) : Task.CompletedTask;
await server.WaitForShutdownAsync();
// Cancelling has to come before the await: the printing loop ends only through this token.
await stop.CancelAsync();
await printing;
return 0;

// One line for each request served, as it comes: when, the method, the address and the size of the body.
static async Task PrintRequests(BackendServer server, CancellationToken stop)
{
    var printed = 0;
    while (!stop.IsCancellationRequested)
    {
        var seen = server.Requests;
        // The index outlives each poll, so with 3 printed and 5 seen, only entries 3 and 4 are
        // written.
        for (; printed < seen.Count; printed++)
            Console.WriteLine(
                $"{DateTime.UtcNow:HH:mm:ss} {seen[printed].Method} {seen[printed].Path} ({seen[printed].Body.Length} bytes)"
            );
        try
        {
            await Task.Delay(200, stop);
        }
        catch (OperationCanceledException)
        {
            return;
        }
    }
}

// Every request meets the next of these in turn: late, refused, redirected, cut, not JSON, huge or endless.
static void Misbehave(BackendServer server)
{
    Fault[] kinds =
    [
        new(FaultKind.Delay) { Delay = TimeSpan.FromSeconds(20) },
        new(FaultKind.Status) { StatusCode = 500 },
        new(FaultKind.Status) { StatusCode = 409, Body = "{\"error\":\"conflict\"}" },
        new(FaultKind.Status)
        {
            StatusCode = 302,
            Headers = new Dictionary<string, string> { ["Location"] = "http://example.invalid/" },
        },
        new(FaultKind.Drop),
        new(FaultKind.NotJson),
        new(FaultKind.Huge),
        new(FaultKind.Endless),
    ];
    // Each fault keeps the default of one use, so 100,000 entries over eight kinds make 12,500
    // full rounds before they run out.
    for (var i = 0; i < 100_000; i++)
        server.Fail(kinds[i % kinds.Length]);
}
