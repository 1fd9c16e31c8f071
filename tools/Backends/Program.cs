using System.Text.Json;
using System.Text.Json.Nodes;
using CountingHouse.Backends;

// Starts the backends for a person, and points the game that keeps its data in the given folder at them.
string? dataDir = null;
string? contentDir = null;
var port = 0;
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
        default:
            Console.Error.WriteLine("Usage: Backends --data-dir DIR [--content-dir DIR] [--port N]");
            return 2;
    }
if (dataDir is null)
{
    Console.Error.WriteLine("Usage: Backends --data-dir DIR [--content-dir DIR] [--port N]");
    return 2;
}

await using var server = await BackendServer.StartAsync(port);
if (contentDir is not null)
    foreach (var file in Directory.GetFiles(contentDir, "*.json"))
    {
        var endpoint = Path.GetFileNameWithoutExtension(file);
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
File.WriteAllText(
    settings,
    server.WithDataPlatform(server.Settings()).ToJsonString(new JsonSerializerOptions { WriteIndented = true })
);
Console.WriteLine($"Serving on {server.Address}; the game in {dataDir} uses it through {settings}.");
Console.WriteLine("Press Ctrl+C to stop.");
await server.WaitForShutdownAsync();
return 0;
