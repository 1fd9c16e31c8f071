/*
 * Tests how Nimbra entries are built from the remote "configuration" records and kept in step with
 * them. The test puts records on a LiveBackend, lets a RemoteContentRig fetch them, and reads the
 * result through the Nimbra service. It then changes the server, refreshes the endpoint and checks
 * that each entry followed the record it came from, not its key.
 */
using System.Text.Json.Nodes;
using CountingHouse.Services.Backend.RemoteConfiguration;

namespace CountingHouse.Tests.Services.Backend;

public sealed class NimbraTests
{
    private static JsonNode Pair(string key, int value) => new JsonObject { ["key"] = key, ["value"] = value };

    [Fact]
    public void Entries_follow_their_own_records_even_where_keys_repeat()
    {
        using var backend = new LiveBackend();
        backend.Server.Content.Put("configuration", "first", 1, "*", Pair("Limit", 1));
        backend.Server.Content.Put("configuration", "second", 1, "*", Pair("Limit", 2));
        // A bare number has no key or value to read. The record is logged as an error and skipped,
        // and the two good ones still come through.
        backend.Server.Content.Put("configuration", "broken", 1, "*", JsonValue.Create(7));
        using var client = new RemoteContentRig(backend, player: null);
        var dispatcher = new ReactiveDispatcher();
        var nimbra = client.Nimbra(dispatcher);
        client.WaitForReplies(1);
        Assert.Equal([1, 2], Values(nimbra));
        Assert.Single(client.Log.Errors, e => e.Contains("Unable to get Nimbra data from DTO broken version 1"));

        var request = Assert.Single(backend.Server.Requests);
        Assert.Equal(
            ("/api/client/v1/games/com.example.countinghouse/configuration", "?platform=android&clientVersion=1.0.0"),
            (request.Path, request.Query)
        );

        // Both records use the key "Limit", so matching by key could drop or change the wrong
        // entry. Deleting "second" and raising "first" to 3 has to leave just [3].
        backend.Server.Content.Delete("configuration", "second");
        backend.Server.Content.Put("configuration", "first", 2, "*", Pair("Limit", 3));
        // Installed before the refresh, so that the second request carries the player id the first
        // one lacked.
        client.Installation.Install("p-1");
        client.Service.GetEndpoint(NimbraService.EndpointName).Refresh();
        client.WaitForReplies(2);

        Assert.Equal([3], Values(nimbra));
        Assert.EndsWith("&zentrikId=p-1", backend.Server.Requests[1].Query);
        // Keys are compared with case: "Limit" matches and "limit" does not.
        Assert.True(nimbra.NimbraConfigurations[0].IsNimbraDataType("Limit"));
        Assert.False(nimbra.NimbraConfigurations[0].IsNimbraDataType("limit"));
    }

    /// <summary>
    /// Content that does not parse shows up as -1 instead of vanishing, so a comparison with the
    /// expected list fails visibly.
    /// </summary>
    private static List<int> Values(INimbraService nimbra) =>
        [.. nimbra.NimbraConfigurations.Select(entry => entry.ParseContent<int>().ValueOr(-1))];
}
