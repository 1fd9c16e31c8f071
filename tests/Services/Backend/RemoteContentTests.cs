/*
 * Tests the remote-content client end to end: what it asks the server for, how replies reach the
 * endpoint's records and events, and what is left on disk. Each test starts a LiveBackend, puts
 * content on it, builds a RemoteContentRig and steps until a number of replies have come back.
 * Requests are then checked by their place in the server's list, where index 0 is the first fetch.
 * Many tests turn on the stored lastSyncTime mark: with it the server sends only changes, without
 * it the whole list. Restarts are played by calling Start on the same folder.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using CountingHouse.Backends;
using CountingHouse.Services.Backend.RemoteContent;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Tests.Services.Backend;

public sealed class RemoteContentTests
{
    /// <summary>
    /// The start of the offers path; the player id and "/offers" follow it.
    /// </summary>
    private const string Offers = "/api/client/v1/games/com.example.countinghouse/players/";

    private static JsonNode Price(int price) => new JsonObject { ["price"] = price };

    [Fact]
    public void The_first_reply_is_the_whole_list_and_later_ones_bring_changes_and_deletions_for_this_version()
    {
        using var backend = new LiveBackend();
        var player = backend.Server.AddPlayer("google", "someone");
        backend.Server.Content.Put("offers", "a", 1, "*", Price(1));
        // The client reports version 1.0.0, so the first reply must leave this record out.
        backend.Server.Content.Put("offers", "later", 1, ">=2.0.0", Price(9));
        using var client = new RemoteContentRig(backend, player);
        var endpoint = client.Service.GetEndpoint("offers");
        var seen = new List<string>();
        endpoint.OnConfigurationAdded.Subscribe(r => seen.Add("added " + r.Id));
        endpoint.OnConfigurationRemoved.Subscribe(r => seen.Add("removed " + r.Id));
        endpoint.OnConfigurationChanged.Subscribe(c => seen.Add($"changed {c.Old.Id} {c.Old.Version}>{c.Now.Version}"));
        client.WaitForReplies(1);

        var first = Assert.Single(backend.Server.Requests);
        Assert.Equal((Offers + player + "/offers", "?platform=android&clientVersion=1.0.0"), (first.Path, first.Query));
        Assert.Equal(backend.Server.Keys.RemoteContent, first.Authorization);
        Assert.Equal(["added a"], seen);
        Assert.Equal(1, endpoint.Configurations.Single().ParseContent<Offer>().Price);

        backend.Server.Content.Put("offers", "a", 2, "*", Price(2));
        backend.Server.Content.Put("offers", "b", 1, "*", Price(3));
        // Widening the range makes the record visible to this client. It is raised as added, not
        // changed, although its version is already 2, because the client never held it.
        backend.Server.Content.Put("offers", "later", 2, "*", Price(9));
        endpoint.Refresh();
        client.WaitForReplies(2);
        backend.Server.Content.Delete("offers", "b");
        endpoint.Refresh();
        client.WaitForReplies(3);

        // The second request carries the mark from the first reply; the check reads only the
        // beginning of the year, as the server sets the time.
        Assert.StartsWith("?platform=android&clientVersion=1.0.0&lastSyncTime=20", backend.Server.Requests[1].Query);
        Assert.Equal(["added a", "changed a 1>2", "added later", "added b", "removed b"], seen);
        Assert.Equal(["a", "later"], endpoint.Configurations.Select(r => r.Id).Order());
        // The file holds a JSON string, so the quotes belong to its content.
        Assert.Equal("\"1\"", File.ReadAllText(Path.Combine(client.Folder, "apiVersion.txt")));
        Assert.Empty(client.Log.Errors);

        // After a restart the records are there before any reply has come, read from disk. The
        // fourth request, at index 3, still sends a mark, so that was kept as well.
        client.Start();
        var again = client.Service.GetEndpoint("offers");
        Assert.Equal(["a", "later"], again.Configurations.Select(r => r.Id).Order());
        client.WaitForReplies(4);
        Assert.Contains("&lastSyncTime=", backend.Server.Requests[3].Query);
    }

    [Fact]
    public void A_mark_with_an_offset_goes_back_as_the_same_time_for_a_standard_reader_of_the_query()
    {
        using var backend = new LiveBackend();
        var player = backend.Server.AddPlayer("google", "someone");
        backend.Server.Content.Put("offers", "a", 1, "*", Price(1));
        using var client = new RemoteContentRig(backend, player);
        var endpoint = client.Service.GetEndpoint("offers");
        client.WaitForReplies(1);
        // With its offset of two hours this is 08:00:00.5 UTC. The offset and the half second are
        // what could get lost on the way back.
        var mark = DateTimeOffset.Parse("2026-12-29T10:00:00.5+02:00", CultureInfo.InvariantCulture);
        // Answers the next request with no items and just the mark, so the record held must
        // survive and the request after it must send the mark back.
        backend.Server.Fail(
            new Fault(FaultKind.Status)
            {
                StatusCode = 200,
                Body = "{\"items\":[],\"newLastSyncTime\":\"2026-12-29T10:00:00.5+02:00\"}",
            }
        );
        endpoint.Refresh();
        client.WaitForReplies(2);

        endpoint.Refresh();
        client.WaitForReplies(3);

        var query = backend.Server.Requests[2].Query;
        // A standard reader turns a bare "+" into a space, which would spoil the offset; the mark
        // only parses to the same instant if the "+" was escaped.
        var read = System.Web.HttpUtility.ParseQueryString(query)["lastSyncTime"];
        Assert.Equal(mark, DateTimeOffset.Parse(read!, CultureInfo.InvariantCulture));
        // Only the "+" is escaped; the rest stays as the round-trip form writes it.
        var written = mark.LocalDateTime.ToString("O", CultureInfo.InvariantCulture);
        // The mark goes back in the machine's local time: at UTC it ends in
        // 08:00:00.5000000%2B00:00, at two hours ahead in 10:00:00.5000000%2B02:00. Both name the
        // same instant.
        Assert.EndsWith("&lastSyncTime=" + written.Replace("+", "%2B", StringComparison.Ordinal), query);
        Assert.Equal("a", endpoint.Configurations.Single().Id);
        Assert.Empty(client.Log.Errors);
    }

    [Fact]
    public void Offers_wait_for_the_player_and_for_the_network()
    {
        using var backend = new LiveBackend();
        var player = backend.Server.AddPlayer("google", "someone");
        using var client = new RemoteContentRig(backend, player: null);
        // The connection is cut before the new run starts, so the service begins without player or
        // network. Installing the player alone must not send anything; the request goes out once
        // the connection is back.
        client.Connection.Connected.Value = false;
        client.Start();
        client.Service.GetEndpoint("offers");
        client.Installation.Install(player);
        // Gives a wrong request time to arrive; without the wait the empty list would prove
        // nothing.
        client.Rig.Idle(0.2);
        Assert.Empty(backend.Server.Requests);

        client.Connection.Connected.Value = true;
        client.WaitForReplies(1);
        Assert.Single(backend.Server.Requests);
    }

    /// <summary>
    /// Name of the case, the fault, and the HTTP code expected in the alert. A dropped connection
    /// reports 0 and the oversized reply its 200. Null means the alert carries no code, as for
    /// time-outs and for replies with status 200 whose content cannot be used.
    /// </summary>
    public static TheoryData<string, Fault, long?> Hostile =>
        new()
        {
            {
                "server error",
                new Fault(FaultKind.Status) { StatusCode = 500, Body = "{\"items\":[]}" },
                500
            },
            { "dropped", new Fault(FaultKind.Drop), 0 },
            {
                "slow",
                new Fault(FaultKind.Delay) { Delay = TimeSpan.FromSeconds(5) },
                null
            },
            { "not JSON", new Fault(FaultKind.NotJson), null },
            {
                "JSON null",
                new Fault(FaultKind.Status) { StatusCode = 200, Body = "null" },
                null
            },
            {
                "empty",
                new Fault(FaultKind.Status) { StatusCode = 200, Body = "" },
                null
            },
            { "100 MB", new Fault(FaultKind.Huge), 200 },
            { "never ends", new Fault(FaultKind.Endless), null },
            {
                "bad mark",
                new Fault(FaultKind.Status) { StatusCode = 200, Body = "{\"newLastSyncTime\":\"soon\"}" },
                null
            },
        };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_reply_changes_nothing_and_the_next_good_one_restores_everything(
        string what,
        Fault fault,
        long? code
    )
    {
        using var backend = new LiveBackend();
        var player = backend.Server.AddPlayer("google", "someone");
        backend.Server.Content.Put("offers", "a", 1, "*", Price(1));
        using var client = new RemoteContentRig(backend, player);
        var endpoint = client.Service.GetEndpoint("offers");
        client.WaitForReplies(1);
        // Taken before the fault, so that the file can be compared text for text afterwards.
        var data = File.ReadAllText(Path.Combine(client.Folder, "offers", "data.json"));

        // The server has version 2 ready when the fault strikes. If the failed reply moved the
        // mark on, the next request could miss this change.
        backend.Server.Content.Put("offers", "a", 2, "*", Price(2));
        backend.Server.Fail(fault);
        var failed = false;
        // Only a failure ends the wait. Were the bad reply accepted, the wait would run out and
        // the test would fail there.
        endpoint.Refresh().Then(() => { }, _ => failed = true);
        client.Rig.WaitFor(() => failed, seconds: 8);

        Assert.Equal(1, endpoint.Configurations.Single().Version);
        Assert.Equal(data, File.ReadAllText(Path.Combine(client.Folder, "offers", "data.json")));
        var alert = Assert.IsType<TechnicalHealthAlertPayload>(client.Events.Published.Last());
        Assert.Equal("DravikError", alert.Trigger);
        // The context is read by reflection, as its property is not reached through a known type
        // here. The cast to a nullable long keeps a missing code apart from a code of 0.
        var answered = (long?)
            alert.TriggerContext!.GetType().GetProperty("HttpResponseCode")!.GetValue(alert.TriggerContext);
        Assert.Equal(code, answered);
        // An outage is an error as much as a reply that makes no sense.
        Assert.Contains(
            client.Log.Entries,
            e => e.Text.Contains("Error when getting offers") && e.Level == LogLevel.Error
        );

        endpoint.Refresh();
        // Waits for the record instead of a reply count, so it does not matter how the failed
        // exchange was counted. The case name replaces the default text in the time-out message.
        client.Rig.WaitFor(() => endpoint.Configurations.Single().Version == 2, seconds: 5, what);
        Assert.All(backend.Server.Requests, request => Assert.StartsWith(Offers + player + "/offers", request.Path));
    }

    [Fact]
    public void A_reply_that_never_ends_is_a_time_out_whichever_clock_notices_it()
    {
        // At 0.1 the 2-second time-out would take 20 seconds of real time in game time, beyond the
        // 8 allowed, so a clock in real time has to end it. At 10 game time runs ahead and gets
        // there first.
        foreach (var speed in new[] { 0.1, 10 })
        {
            // Each speed gets its own server and client, disposed at the end of the pass, so
            // replies and alerts are counted afresh.
            using var backend = new LiveBackend();
            var player = backend.Server.AddPlayer("google", "someone");
            using var client = new RemoteContentRig(backend, player);
            var endpoint = client.Service.GetEndpoint("offers");
            client.WaitForReplies(1);
            backend.Server.Fail(new Fault(FaultKind.Endless));

            var failed = false;
            endpoint.Refresh().Then(() => { }, _ => failed = true);
            client.Rig.WaitFor(() => failed, seconds: 8, speed: speed);

            var alert = Assert.IsType<TechnicalHealthAlertPayload>(client.Events.Published.Last());
            var answered = alert
                .TriggerContext!.GetType()
                .GetProperty("HttpResponseCode")!
                .GetValue(alert.TriggerContext);
            // Both clocks must give the same result: an alert without a code, and an error in the
            // log.
            Assert.Null(answered);
            Assert.Contains(
                client.Log.Entries,
                e => e.Text.Contains("Error when getting offers") && e.Level == LogLevel.Error
            );
        }
    }

    /// <summary>
    /// Ways the stored records can be unusable while the mark beside them is still good. A null
    /// means the file is deleted. In the repeated and missing id cases the JSON itself is valid,
    /// yet the whole list is dropped, not just the bad record.
    /// </summary>
    [Theory]
    [InlineData("torn", "[{\"id\":\"a\",\"vers")]
    [InlineData("repeated ids", "[{\"id\":\"a\",\"version\":1},{\"id\":\"a\",\"version\":1}]")]
    [InlineData("a missing id", "[{\"version\":1}]")]
    [InlineData("deleted", null)]
    public void Records_that_cannot_be_read_drop_the_mark_so_that_the_next_reply_brings_them_all(
        string what,
        string? data
    )
    {
        using var backend = new LiveBackend();
        var player = backend.Server.AddPlayer("google", "someone");
        backend.Server.Content.Put("offers", "a", 1, "*", Price(1));
        backend.Server.Content.Put("offers", "b", 1, "*", Price(2));
        using var client = new RemoteContentRig(backend, player);
        client.Service.GetEndpoint("offers");
        client.WaitForReplies(1);

        var file = Path.Combine(client.Folder, "offers", "data.json");
        if (data is null)
            File.Delete(file);
        else
            File.WriteAllText(file, data);
        // The damaged file is only met by a new run, since the running client holds its records in
        // memory.
        client.Start();
        var endpoint = client.Service.GetEndpoint("offers");
        Assert.Empty(endpoint.Configurations);
        client.WaitForReplies(2);

        // Keeping the mark would ask only for later changes, and "a" and "b" would never return.
        // Without it the second request brings the full list.
        Assert.DoesNotContain("lastSyncTime", backend.Server.Requests[1].Query);
        Assert.Equal(["a", "b"], endpoint.Configurations.Select(r => r.Id).Order());
        // A missing file is an ordinary state and logs nothing; unreadable content logs one error.
        Assert.Equal(data is null ? 0 : 1, client.Log.Errors.Count());
        // The good reply has to store a mark again, or each later start would fetch everything.
        Assert.True(File.Exists(Path.Combine(client.Folder, "offers", "lastSyncTime.txt")), what);
    }

    [Fact]
    public void After_a_failed_write_the_records_are_written_at_the_next_reply_and_the_mark_only_after_them()
    {
        using var backend = new LiveBackend();
        var player = backend.Server.AddPlayer("google", "someone");
        backend.Server.Content.Put("offers", "a", 1, "*", Price(1));
        using var client = new RemoteContentRig(backend, player);
        var endpoint = client.Service.GetEndpoint("offers");
        client.WaitForReplies(1);
        var mark = Path.Combine(client.Folder, "offers", "lastSyncTime.txt");
        var firstMark = File.ReadAllText(mark);

        // Only writes of the records fail. The mark could still be written, so finding it
        // unchanged shows it is held back until the records are stored.
        client.Files.Fails = (step, path) => step == FileStep.Write && path.Contains("data.json");
        backend.Server.Content.Put("offers", "b", 1, "*", Price(2));
        endpoint.Refresh();
        client.WaitForReplies(2);
        Assert.Equal(firstMark, File.ReadAllText(mark));

        client.Files.Fails = (_, _) => false;
        endpoint.Refresh();
        client.WaitForReplies(3);
        // With writes working again, this reply stores the records and then moves the mark on.
        Assert.NotEqual(firstMark, File.ReadAllText(mark));

        client.Start();
        // Read straight after the restart, before a reply is awaited, so "b" must have come from
        // disk. A mark written without its records would have lost it here.
        Assert.Equal(["a", "b"], client.Service.GetEndpoint("offers").Configurations.Select(r => r.Id).Order());
        Assert.Single(client.Log.Errors, e => e.Contains("Unable to write"));
    }

    [Fact]
    public void An_id_with_path_or_query_characters_stays_one_segment_and_dots_are_refused()
    {
        using var backend = new LiveBackend();
        // Holds characters that would split the path or start a query or fragment if sent raw.
        using var client = new RemoteContentRig(backend, player: "a/../b?c#d");
        client.Service.GetEndpoint("offers");
        client.WaitForReplies(1);
        var request = Assert.Single(backend.Server.Requests);
        // The slashes stay escaped as %2F, so the dots between them are not a segment of their
        // own. "?" and "#" show up in the path and the query is the usual one, so neither cut the
        // address short.
        Assert.Equal(
            (Offers + "a%2F..%2Fb?c#d/offers", "?platform=android&clientVersion=1.0.0"),
            (request.Path, request.Query)
        );

        // An id of just two dots would be read as a step up in the path, and escaping leaves dots
        // as they are. No second request may go out, and the idle time gives one the chance to
        // show.
        client.Installation.OverrideZentrikId("..");
        client.Rig.Idle(0.2);
        Assert.Single(backend.Server.Requests);
        client.Log.Entries.Clear();
    }

    /// <summary>
    /// What the content of an offer is parsed into; the "price" written by the helper above arrives
    /// in Price.
    /// </summary>
    private sealed record Offer(int Price);
}
