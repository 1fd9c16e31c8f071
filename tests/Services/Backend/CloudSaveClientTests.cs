/*
 * Runs the cloud save client against a live backend and follows the savegame version that both
 * sides keep: the server's in CloudSaves, the client's in Versions. An upload that names a version
 * passes only while the server holds that same one; a conflict leaves both numbers as they were.
 * Calls need an installed player, whose id is part of the address. Tests edit CloudSaves directly
 * to act as another device, and use the Ledger to see that each upload that started has also
 * ended.
 */
using CountingHouse.Backends;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.CloudSave;

namespace CountingHouse.Tests.Services.Backend;

public sealed class CloudSaveClientTests
{
    /// <summary>
    /// Travels as a header, so it has to stay ASCII, and comes back as the same text.
    /// </summary>
    private const string Meta = "{\"Id\":\"game-1\"}";

    [Fact]
    public void A_savegame_goes_up_over_the_version_last_seen_comes_back_and_a_stale_version_is_a_conflict()
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend);
        var player = client.Install();
        var path = "/cloudsave/v1/games/com.example.countinghouse/players/" + player + "/savegame";

        // Having no savegame yet is an answer, not an error.
        var (missing, _) = client.Settle(client.Service.GetMetaData());
        Assert.False(missing!.SavegameExists);

        // With nothing stored the version reads as 0, which the address below ends in; the server
        // then counts the first savegame as 1.
        var (first, error) = client.Settle(client.Service.UploadSavegame("{\"v\":1}", Meta, client.Versions.Get()));
        Assert.Null(error);
        Assert.Equal((true, 1, 1), (first!.SavegameExists, first.MetaDataDto.SavegameVersion, client.Versions.Get()));
        Assert.Equal(("PUT", path + "/0", "{\"v\":1}"), Last(backend));
        Assert.Equal(Meta, backend.Server.CloudSaves[player].MetaData);

        var (head, _) = client.Settle(client.Service.GetMetaData());
        Assert.Equal(
            (true, 1, Meta),
            (head!.SavegameExists, head.MetaDataDto.SavegameVersion, head.MetaDataDto.MetaData)
        );
        Assert.Equal(backend.Server.CloudSaves[player].CheckSum, head.MetaDataDto.CheckSum);
        Assert.Equal(("{\"v\":1}", null), client.Settle(client.Service.DownloadSavegameJson()));

        // Acts as another device that has uploaded since: the cloud is at 5 while this client
        // still believes in 1.
        backend.Server.CloudSaves[player] = backend.Server.CloudSaves[player] with { Version = 5 };
        var (_, conflict) = client.Settle(client.Service.UploadSavegame("{\"v\":2}", Meta, 1));
        var exception = Assert.IsType<CloudSaveConflictException>(conflict);
        Assert.Equal("CloudSave Version conflict! Local: [1] | Remote: [5]", exception.Message);
        // The conflict must not move the stored version to 5. That would let the next upload
        // overwrite a savegame that the player has never seen.
        Assert.Equal((1, 1), (client.Versions.Get(), exception.LocalVersion));
        Assert.Equal("{\"v\":1}", backend.Server.CloudSaves[player].Body);

        // Syncing takes over the cloud's number on purpose, without downloading the savegame.
        Assert.Null(client.Settle(client.Service.SyncSavegameVersionStorage()).Error);
        Assert.Equal(5, client.Versions.Get());
        // Without a version the address ends at "savegame" and the upload replaces whatever is
        // there, taking the cloud from 5 to 6.
        Assert.Null(client.Settle(client.Service.UploadSavegame("{\"v\":3}", Meta)).Error);
        Assert.Equal(("PUT", path, "{\"v\":3}"), Last(backend));
        Assert.Equal(6, client.Versions.Get());

        // Every upload ended: the ledger holds no gap.
        Assert.Empty(client.Ledger.CallPairs);
        // The ledger counts uploads alone: the first, the conflicting and the unconditional one
        // make three, while metadata, download and sync add nothing.
        Assert.Empty(client.Published);
        Assert.Equal((3, 3), (client.Ledger.TotalStartCount, client.Ledger.TotalEndCount));
        client.Log.Entries.Clear();
    }

    [Fact]
    public void A_conflict_is_retried_like_any_failure_and_still_changes_neither_the_cloud_nor_the_stored_version()
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend, maxRetryCount: 2);
        var player = client.Install();
        Assert.Null(client.Settle(client.Service.UploadSavegame("{\"v\":1}", Meta, 0)).Error);
        backend.Server.CloudSaves[player] = backend.Server.CloudSaves[player] with { Version = 5 };
        // Drops the requests made so far, so that only those of the conflicting upload are
        // counted.
        backend.Server.ClearRequests();

        // Two retries make three attempts, each naming version 1. With the one start and one end
        // of the upload above, the ledger comes to 4 starts and 2 ends.
        var (_, conflict) = client.Settle(client.Service.UploadSavegame("{\"v\":2}", Meta, 1));

        Assert.IsType<CloudSaveConflictException>(conflict);
        Assert.Equal(3, backend.Seen("/savegame/1").Count(request => request.Method == "PUT"));
        Assert.Equal((1, 5), (client.Versions.Get(), backend.Server.CloudSaves[player].Version));
        Assert.Equal("{\"v\":1}", backend.Server.CloudSaves[player].Body);
        // Each attempt is a start, the call's end one end; the call ended, so no gap is left.
        Assert.Equal((4, 2), (client.Ledger.TotalStartCount, client.Ledger.TotalEndCount));
        Assert.Empty(client.Ledger.CallPairs);
        Assert.Empty(client.Published);
        client.Log.Entries.Clear();
    }

    [Fact]
    public void Nothing_is_sent_for_a_player_not_yet_installed_nor_for_an_upload_that_breaks_the_limits()
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend);
        // Both calls fail before anything is sent, since without an id there is no address to send
        // to.
        Assert.Equal("[GetMetaData] ZentrikId not set", client.Settle(client.Service.GetMetaData()).Error!.Message);
        Assert.Equal(
            "[UploadSavegame] ZentrikId not set",
            client.Settle(client.Service.UploadSavegame("x", Meta, 0)).Error!.Message
        );
        client.Install();
        backend.Server.ClearRequests();

        string[] refused =
        [
            "[UploadSavegame] Savegame cannot be empty",
            "[UploadSavegame] MetaData cannot be empty",
            "[UploadSavegame] MetaData cannot exceed 8000 bytes",
        ];
        // White space alone counts as empty, for the savegame here and for the metadata in the
        // next call.
        Assert.Equal(refused[0], client.Settle(client.Service.UploadSavegame(" ", Meta)).Error!.Message);
        Assert.Equal(refused[1], client.Settle(client.Service.UploadSavegame("x", "\t", 0)).Error!.Message);
        Assert.Equal(
            refused[2],
            client.Settle(client.Service.UploadSavegame("x", new string('a', 8001), 0)).Error!.Message
        );
        // The limit is in bytes, not characters: "é" takes two in UTF-8, so 4001 of them make
        // 8002, although the text is only half as long as allowed.
        Assert.Equal(
            refused[2],
            client.Settle(client.Service.UploadSavegame("x", new string('é', 4001), 0)).Error!.Message
        );
        Assert.Empty(backend.Server.Requests);

        // Within the limit; what then refuses it is the wire, as a header must be ASCII.
        Assert.IsNotType<ArgumentException>(
            client.Settle(client.Service.UploadSavegame("x", new string('é', 4000), 0)).Error
        );
        // Exactly 8000 bytes still pass. This is the one request that the server sees, as the "é"
        // text before it never got that far.
        Assert.Null(client.Settle(client.Service.UploadSavegame("x", new string('a', 8000), 0)).Error);
        Assert.Single(backend.Server.Requests);
        client.Log.Entries.Clear();
    }

    [Fact]
    public void A_player_id_goes_into_the_address_as_one_segment()
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend);
        client.Install();
        // Replaces the id after installing, as the server would not hand out one with such
        // characters.
        client.Account.Installation.OverrideZentrikId("../x?y#z");

        Assert.Null(client.Settle(client.Service.UploadSavegame("x", Meta, 0)).Error);

        // The slash stays escaped, so "..%2Fx" is a single segment and no step to the parent
        // address. The next line shows that the server reads the whole id back out of it.
        Assert.EndsWith("/players/..%2Fx?y#z/savegame/0", backend.Seen("/cloudsave/").Single().Path);
        Assert.True(backend.Server.CloudSaves.ContainsKey("../x?y#z"));
    }

    [Fact]
    public void A_page_answered_in_the_servers_place_fails_a_download_and_an_upload_as_an_outage_does()
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend);
        client.Install();
        Assert.Null(client.Settle(client.Service.UploadSavegame("{\"v\":1}", Meta, 0)).Error);
        // Status 200 with a web page, as a network's sign-in screen would answer. Only the body
        // gives it away, and the fault stays until it is cleared.
        backend.Server.Fail(
            new Fault(FaultKind.Status)
            {
                PathPart = "/savegame",
                StatusCode = 200,
                Body = "<!DOCTYPE html><html><body>Sign in to the network</body></html>",
                Times = null,
            }
        );

        // The download has to be read as JSON before it is handed on; otherwise the page would
        // reach the caller as a savegame.
        var (page, downloadError) = client.Settle(client.Service.DownloadSavegameJson());
        Assert.Null(page);
        Assert.IsAssignableFrom<Newtonsoft.Json.JsonException>(downloadError);
        var (_, uploadError) = client.Settle(client.Service.UploadSavegame("{\"v\":2}", Meta, 1));
        Assert.IsAssignableFrom<Newtonsoft.Json.JsonException>(uploadError);
        // Nothing came back: the version last seen stays, and the upload has ended all the same.
        Assert.Equal(1, client.Versions.Get());
        Assert.Empty(client.Ledger.CallPairs);

        backend.Server.ClearFaults();
        // The page was answered in the server's place, so the second upload never arrived and the
        // first savegame is still there.
        Assert.Equal(("{\"v\":1}", null), client.Settle(client.Service.DownloadSavegameJson()));
        client.Log.Entries.Clear();
    }

    /// <summary>
    /// Replies that fail outright, and one that succeeds with unusable headers: a version beyond
    /// the range of an int, a date that is none, and metadata that isn't JSON.
    /// </summary>
    public static TheoryData<string, Fault> Hostile =>
        new()
        {
            {
                "server error",
                new Fault(FaultKind.Status) { StatusCode = 500 }
            },
            {
                "not found",
                new Fault(FaultKind.Status) { StatusCode = 404 }
            },
            { "dropped", new Fault(FaultKind.Drop) },
            { "100 MB", new Fault(FaultKind.Huge) },
            { "never ends", new Fault(FaultKind.Endless) },
            {
                "odd headers",
                new Fault(FaultKind.Status)
                {
                    StatusCode = 200,
                    Headers = new Dictionary<string, string>
                    {
                        ["x-savegame-version"] = "99999999999",
                        ["X-Savegame-Last-Modified"] = "yesterday",
                        ["X-Savegame-Metadata"] = "{not json",
                    },
                }
            },
        };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_reply_fails_or_reads_as_defaults_and_the_stored_version_stays(string what, Fault fault)
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend);
        client.Install();
        // A number that no reply contains, so that any change to it shows.
        client.Versions.Store(3);
        // Copies the shared case before narrowing it to savegame requests, and keeps it in force
        // for both calls below.
        backend.Server.Fail(fault with { PathPart = "/savegame", Times = null });

        var (head, headError) = client.Settle(client.Service.GetMetaData(), seconds: 20);
        var (upload, uploadError) = client.Settle(client.Service.UploadSavegame("x", Meta, 3), seconds: 20);

        if (what == "odd headers")
            Assert.Equal(
                (0, DateTime.MinValue, "{not json"),
                (head!.MetaDataDto.SavegameVersion, head.MetaDataDto.LastModifiedAt, head.MetaDataDto.MetaData)
            );
        // A failed upload leaves the 3 in place. One that succeeds stores the version read from
        // its reply, and an unreadable version reads as 0.
        Assert.Equal(uploadError is null ? 0 : 3, client.Versions.Get());
        // A failure must be one of these two kinds, and a success must carry a result; anything
        // else, such as a parsing error, fails the case.
        Assert.True(uploadError is VexorRequestException or TimeoutException || upload is not null, what);
        // A failed HEAD is an error, an outage too; a failed upload is left to its caller.
        Assert.Equal(
            headError is null ? [] : [headError.Message],
            client
                .Log.Errors.Where(text => text.StartsWith(VexorLogger.Category))
                .Select(text => text[(VexorLogger.Category.Length + 1)..])
        );
        backend.Server.ClearFaults();
        // Naming version 0 succeeds only if none of the uploads above has left a savegame on the
        // server.
        Assert.Null(client.Settle(client.Service.UploadSavegame("x", Meta, 0)).Error);
        Assert.Empty(client.Ledger.CallPairs);
        client.Log.Entries.Clear();
    }

    /// <summary>
    /// The latest cloud save request, in a form to compare at once. Filtering by address leaves out
    /// the installation's post; with no such request the index throws.
    /// </summary>
    private static (string, string, string) Last(LiveBackend backend)
    {
        var request = backend.Seen("/cloudsave/")[^1];
        return (request.Method, request.Path, request.Body);
    }
}
