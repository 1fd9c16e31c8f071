/*
 * Answers the savegame requests of the fake server, with one savegame per player held in memory.
 * Handle calls HandleCloudSave ahead of the general routes; it returns false for a foreign path
 * and otherwise writes the whole response itself. The checks run in the order key, path shape,
 * version number, and then the method decides. Describe puts the savegame's details into headers,
 * which has to happen before a body is written.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace CountingHouse.Backends;

/// <summary>A savegame as the cloud-save backend keeps it, one for each player.</summary>
public sealed record CloudSavegame(string Body, string MetaData, int Version, DateTime LastModified)
{
    /// <summary>
    /// Computed anew from the UTF-8 bytes of Body at each read, so it matches the body even for a
    /// savegame that a test puts in directly.
    /// </summary>
    public string CheckSum => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(Body)));
}

public sealed partial class BackendServer
{
    public const string CloudSavePrefix = "/cloudsave";

    private readonly ConcurrentDictionary<string, CloudSavegame> _cloudSaves = new();

    public string CloudSaveKey { get; } = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));

    /// <summary>The savegame stored for each player, by player id; a test may put one of another game there.</summary>
    public IDictionary<string, CloudSavegame> CloudSaves => _cloudSaves;

    // v1/games/{game}/players/{player}/savegame[/{version}]: HEAD, GET, and PUT, versioned or forced.
    private async Task<bool> HandleCloudSave(HttpContext context, string path, string body)
    {
        if (!path.StartsWith(CloudSavePrefix + "/", StringComparison.Ordinal))
            return false;
        var request = context.Request;
        var response = context.Response;
        if (request.Headers.Authorization.FirstOrDefault() != CloudSaveKey)
        {
            response.StatusCode = 401;
            return true;
        }
        var parts = path[CloudSavePrefix.Length..]
            .Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Select(Uri.UnescapeDataString)
            .ToArray();
        // Six segments name the savegame and a seventh its version. The game id is ignored, so a
        // player has the same savegame under every game.
        if (parts is not ["v1", "games", _, "players", var player, "savegame", ..] || parts.Length > 7)
        {
            response.StatusCode = 404;
            return true;
        }
        int? named = null;
        if (parts.Length == 7)
        {
            // NumberStyles.None takes plain digits, so "-1", "+1" and "1.0" all give 400.
            if (!int.TryParse(parts[6], NumberStyles.None, CultureInfo.InvariantCulture, out var version))
            {
                response.StatusCode = 400;
                return true;
            }
            named = version;
        }
        var stored = _cloudSaves.GetValueOrDefault(player);
        switch (request.Method)
        {
            // HEAD and GET with a version in the path match no case and end as 405.
            case "HEAD" when named is null:
                // A missing savegame is no failure: it is a success without content.
                response.StatusCode = stored is null ? 204 : 200;
                Describe(response, stored);
                return true;
            case "GET" when named is null:
                if (stored is null)
                {
                    response.StatusCode = 404;
                    return true;
                }
                response.StatusCode = 200;
                Describe(response, stored);
                await response.WriteAsync(stored.Body, context.RequestAborted);
                return true;
            case "PUT":
                // The number names the version that the client believes is stored, with 0 for
                // none. PUT /0 on an empty slot stores version 1 and PUT /1 then stores 2; a
                // second PUT /1 gives 409, with the stored savegame in the headers. Without a
                // number the save is overwritten whatever its version.
                if (named is { } expected && expected != (stored?.Version ?? 0))
                {
                    response.StatusCode = 409;
                    Describe(response, stored);
                    return true;
                }
                // A forced save also counts on from the stored version, so a client that still
                // holds the old number gets a conflict.
                var saved = new CloudSavegame(
                    body,
                    request.Headers["X-Savegame-Metadata"].FirstOrDefault() ?? "",
                    (stored?.Version ?? 0) + 1,
                    DateTime.UtcNow
                );
                _cloudSaves[player] = saved;
                response.StatusCode = stored is null ? 201 : 200;
                Describe(response, saved);
                return true;
            default:
                response.StatusCode = 405;
                return true;
        }
    }

    private static void Describe(HttpResponse response, CloudSavegame? savegame)
    {
        // Nothing is stored for a HEAD answered with 204, or for a conflict on an empty slot; the
        // headers are then left out.
        if (savegame is null)
            return;
        response.Headers["X-Savegame-Version"] = savegame.Version.ToString(CultureInfo.InvariantCulture);
        response.Headers["X-Savegame-Last-Modified"] = savegame.LastModified.ToString("O");
        response.Headers["X-Savegame-Checksum"] = savegame.CheckSum;
        response.Headers["X-Savegame-Metadata"] = savegame.MetaData;
    }
}
