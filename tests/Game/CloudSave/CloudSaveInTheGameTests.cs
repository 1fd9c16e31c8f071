/*
 * Runs the whole game against a local backend and checks how the savegame is uploaded, versioned
 * and left alone when something goes wrong. Most tests write backend settings into a temporary
 * folder, start the game on it and wait for the installation, because the player id in the cloud
 * save path comes from there. Game time is then moved past the two-minute upload interval, and the
 * requests the backend has seen are compared with the version kept on the device. Each upload
 * names the version it expects to replace, so the server's version and the device's must move
 * together for the next one to succeed.
 */
using System.Text.Json.Nodes;
using CountingHouse.App.Saving.Format;
using CountingHouse.Backends;
using CountingHouse.Game.Saving;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.CloudSave;
using CountingHouse.Services.CloudSave.Savers;
using CountingHouse.Services.CloudSave.Senders;
using CountingHouse.Services.SignIn;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Game.CloudSave;

public sealed class CloudSaveInTheGameTests
{
    [Fact]
    public void With_the_shipped_settings_there_is_no_cloud_saver_and_so_no_timer_for_it()
    {
        using var game = GameHarness.Start();
        // The saver cannot even be resolved, while the savegame service can, so the game has to
        // work without asking for the former.
        Assert.NotNull(Record.Exception(() => game.Get<ICloudSaveSaver>()));
        Assert.NotNull(game.Get<IQuilletSavegameService>());
    }

    [Fact]
    public void A_new_local_game_claims_no_cloud_version_and_a_gap_the_last_run_left_goes_to_no_analytics()
    {
        var log = new AnalyticsLog();
        using var game = new GameHarness { AdjustScope = log.Attach };
        // Both preferences are planted before Play, since they stand for what an earlier run left
        // behind. The ledger holds four starts against three ends, so one upload was begun and
        // never answered.
        game.Loop.Preferences.SetInt(CloudSaveVersionStorage.VersionKey, 7);
        game.Loop.Preferences.SetString(
            VersionSyncStorage.PersistenceKey,
            "{\"CallPairs\":{\"/players/p/savegame/7\":\"START_3\"},\"TotalStartCount\":4,\"TotalEndCount\":3}"
        );
        game.Play();

        // The planted 7 must not survive: a new game naming version 7 would claim to replace a
        // save it never came from.
        Assert.Equal(0, game.Get<ICloudSaveVersionStorage>().Get());
        Assert.NotEqual("", game.Loop.Preferences.GetString(CloudSaveVersionStorage.UpdatedAtVersionKey));
        // The ledger has been read and kept its gap; nothing sends it on.
        Assert.Equal("START_3", game.Get<IVersionSyncStorage>().CallPairs["/players/p/savegame/7"]);
        Assert.Empty(log.Of<SavegameVersionDesyncPayload>());
        Assert.NotNull(Record.Exception(() => game.Get<QuilletDataEventSender>()));

        // A savegame that is loaded keeps the version it was last uploaded over.
        game.Get<ICloudSaveVersionStorage>().Store(3);
        game.Restart();
        Assert.Equal(3, game.Get<ICloudSaveVersionStorage>().Get());
    }

    [Fact]
    public void Every_two_minutes_the_running_game_goes_up_over_the_version_the_server_gave_and_a_409_changes_nothing()
    {
        using var backend = new LiveBackend();
        using var folder = new TempFolder();
        // Retries a second apart: a conflict is retried like any failure, twice, and then left.
        backend.WriteSettings(folder.Path, timeoutSeconds: 60, timeUntilRetrySeconds: 1, maxRetryCount: 2);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var installation = game.Get<IVexorInstallationService>();
        game.WaitFor(() => installation.IsInstalled.Value, seconds: 20);
        var player = installation.ZentrikId.Value;

        // A hundred seconds stay below the interval, so nothing may be sent yet; the 120 that
        // Upload adds then carry the game past it.
        game.Run(100);
        Assert.Empty(backend.Seen("/cloudsave/"));
        var first = Upload(game, backend, 1);

        var seen = backend.Seen("/cloudsave/");
        // The first upload looks with HEAD for an existing save and, finding none, sends a PUT
        // over version 0.
        Assert.Equal(
            [("HEAD", Path(player)), ("PUT", Path(player) + "/0")],
            seen.Select(request => (request.Method, request.Path))
        );
        Assert.All(seen, request => Assert.Equal(backend.Server.CloudSaveKey, request.Authorization));
        var running = game.Get<Savegame>();
        // The body is in its stored form, so it goes back through the game's own converter before
        // it can be read as JSON.
        var decoded = JsonNode.Parse(
            game.Get<ISavegameConverter>().FromStorable(new SavegameJsonObject(running.Version, first.Body)).JsonString
        )!;
        Assert.Equal(running.Id, decoded["Id"]!.GetValue<string>());
        Assert.NotNull(decoded["Data"]);
        var metadata = JsonNode.Parse(first.MetaData)!;
        Assert.Equal(
            (running.Id, running.Version),
            (metadata["Id"]!.GetValue<string>(), metadata["Version"]!.GetValue<int>())
        );
        // The pattern fixes the order of the properties as well as their form: both times end in
        // Z, and the play time is a whole number of ticks.
        Assert.Matches(
            "^\\{\"Id\":.*,\"Version\":\\d+,\"CreatedAt\":\"[^\"]+Z\",\"UpdatedAt\":\"[^\"]+Z\",\"PlayTimeTicks\":-?\\d+\\}$",
            first.MetaData
        );

        Upload(game, backend, 2);
        // The second upload names 1, the version the server gave the first, and not the 2 it is
        // about to become.
        Assert.EndsWith("/savegame/1", backend.Seen("/cloudsave/")[^1].Path);

        // Someone else's upload in between: the server holds 5, the device still names 2.
        backend.Server.CloudSaves[player] = backend.Server.CloudSaves[player] with
        {
            Version = 5,
        };
        game.Run(120);
        // Two successful uploads made two PUTs; the conflicting one adds its first attempt and two
        // retries, which makes five.
        game.WaitFor(() => backend.Seen("/cloudsave/").Count(r => r.Method == "PUT") == 5, seconds: 20);
        // Three idle seconds are longer than the one-second retry delay, so a surplus sixth PUT
        // would show up here.
        game.Idle(3);
        Assert.Equal(5, backend.Seen("/cloudsave/").Count(r => r.Method == "PUT"));
        Assert.Equal(5, backend.Server.CloudSaves[player].Version);
        // The device keeps 2 and does not adopt the 5 from the answer, and a 409 alone does not
        // raise the conflict state either.
        Assert.Equal(2, game.Get<ICloudSaveVersionStorage>().Get());
        Assert.Equal(CloudSaveConflictState.Cleared, game.Get<ICloudSaveSaver>().ConflictState.Value);
        game.ExpectError("[CloudSave] Failed! CloudSave Version conflict! Local: [2] | Remote: [5]", "Code: 409");

        // Uploads go on, still over 2, until the version is resynced.
        game.Run(120);
        // The next interval brings another attempt with two retries: 5 + 3 = 8.
        game.WaitFor(() => backend.Seen("/cloudsave/").Count(r => r.Method == "PUT") == 8, seconds: 20);
        Assert.EndsWith("/savegame/2", backend.Seen("/cloudsave/")[^1].Path);
        game.ExpectError("[CloudSave] Failed! CloudSave Version conflict! Local: [2] | Remote: [5]", "Code: 409");

        // The desktop has no platform sign-in: its stand-in signs in with the device's id, which is linked once.
        Assert.True(game.Get<IDevicePlatformAuthService>().IsAuthenticated.Value);
        Assert.Single(backend.Seen("/accounts"));
    }

    [Fact]
    public void A_cloud_save_of_another_game_is_never_overwritten()
    {
        using var backend = new LiveBackend();
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 60, maxRetryCount: 0);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var installation = game.Get<IVexorInstallationService>();
        game.WaitFor(() => installation.IsInstalled.Value, seconds: 20);
        // The metadata carries a different game's id, and that is what has to stop the upload;
        // version 4 also differs from the device's 0.
        var other = new CloudSavegame("{\"Id\":\"other\"}", "{\"Id\":\"other\",\"Version\":19}", 4, default);
        backend.Server.CloudSaves[installation.ZentrikId.Value] = other;
        var saver = game.Get<ICloudSaveSaver>();

        game.Run(121);
        game.WaitFor(() => saver.HasConflict.Value, seconds: 20);
        // Two more intervals pass while the conflict stands. They must not send anything, not even
        // another HEAD, hence the single request below.
        game.Run(240);
        game.Idle(0.5);

        Assert.All(backend.Seen("/cloudsave/"), request => Assert.Equal("HEAD", request.Method));
        Assert.Single(backend.Seen("/cloudsave/"));
        // Comparing the reference shows that the server's entry was not replaced, even by one with
        // equal contents.
        Assert.Same(other, backend.Server.CloudSaves[installation.ZentrikId.Value]);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void With_the_server_down_each_upload_fails_with_an_error_and_they_resume_when_it_is_back()
    {
        using var backend = new LiveBackend();
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 60, timeUntilRetrySeconds: 1, maxRetryCount: 1);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var installation = game.Get<IVexorInstallationService>();
        game.WaitFor(() => installation.IsInstalled.Value, seconds: 20);
        Upload(game, backend, 1);

        // Dropped connections, then a server that says it cannot serve: an attempt and its retry each.
        foreach (
            var fault in new[]
            {
                new Fault(FaultKind.Drop),
                new Fault(FaultKind.Status) { StatusCode = 503 },
            }
        )
        {
            // Counted afresh for each fault, because the earlier round has already added its own
            // failed PUTs.
            var puts = backend.Seen("/cloudsave/").Count(r => r.Method == "PUT");
            backend.Server.Fail(fault with { PathPart = "/cloudsave/", Times = null });
            game.Run(120);
            // With one retry allowed, each failing upload makes exactly two PUTs.
            game.WaitFor(() => backend.Seen("/cloudsave/").Count(r => r.Method == "PUT") == puts + 2, seconds: 20);
            // The wait lets the second failure be handled before the faults are lifted; a request
            // still to come would otherwise succeed and move the version on.
            game.Idle(1.5);
            backend.Server.ClearFaults();
            Assert.Equal(1, game.Get<ICloudSaveVersionStorage>().Get());
            Assert.True(game.IsInBank);
            game.ExpectError("[CloudSave] Failed! ", "[ServerCall] ");
        }

        Upload(game, backend, 2);
        // Neither failed round changed the stored version, so the resumed upload still goes over 1
        // and becomes 2.
        Assert.EndsWith("/savegame/1", backend.Seen("/cloudsave/")[^1].Path);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void An_upload_cut_off_by_a_crash_stays_in_the_ledger_and_goes_to_no_analytics_at_the_next_start()
    {
        using var backend = new LiveBackend();
        using var folder = new TempFolder();
        // The settings are written by hand here because the data platform has to be added to them.
        // Without it no events would reach the server, and finding no desync event would prove
        // nothing.
        File.WriteAllText(
            System.IO.Path.Combine(folder.Path, "backends.json"),
            backend
                .Server.WithDataPlatform(backend.Server.Settings("", 60, 1, 0))
                .ToJsonString(new System.Text.Json.JsonSerializerOptions())
        );
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var installation = game.Get<IVexorInstallationService>();
        game.WaitFor(() => installation.IsInstalled.Value, seconds: 20);
        var path = "/players/" + installation.ZentrikId.Value + "/savegame/0";
        // The trailing slash matters: the PUT path ends in /savegame/0 and matches, while the HEAD
        // path ends in /savegame and does not. Only the PUT hangs, and five minutes keep it
        // unanswered until the crash.
        backend.Server.Fail(new Fault(FaultKind.Delay) { PathPart = "/savegame/", Delay = TimeSpan.FromMinutes(5) });
        game.Run(120);
        game.WaitFor(() => backend.Seen("/savegame/").Any(r => r.Method == "PUT"), seconds: 20);
        Assert.DoesNotContain(Desyncs(backend), _ => true);

        game.Crash();
        backend.Server.ClearFaults();
        // Taken between the crash and the new start, so that a higher count later can only come
        // from events received after the restart.
        var sent = backend.Server.ReceivedEventCount;
        game.Play();

        // The gap is read at the start, before the events of the new run go out in their order.
        Assert.Equal("START_0", game.Get<IVersionSyncStorage>().CallPairs[path]);
        // Waiting for the new run's events first shows that analytics are flowing; only then does
        // the absence of a desync event mean anything.
        game.WaitFor(() => backend.Server.ReceivedEventCount > sent, seconds: 20);
        game.Idle(2);
        Assert.Empty(Desyncs(backend));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_forced_upload_of_a_savegame_that_cannot_be_written_leaves_the_next_upload_free_to_go()
    {
        using var backend = new LiveBackend();
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 60, maxRetryCount: 0);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        var installation = game.Get<IVexorInstallationService>();
        game.WaitFor(() => installation.IsInstalled.Value, seconds: 20);
        var saver = game.Get<ICloudSaveSaver>();
        var running = game.Get<Savegame>();

        // It shares id, version and metadata with the running game, so the data that cannot be
        // written is the only difference.
        var unwritable = new global::CountingHouse.App.Saving.Savegame<Unwritable>(
            running.Id,
            running.Version,
            running.MetaDataSavegame,
            running.ResetHistorySavegame,
            new Unwritable()
        );
        // The exception comes straight out of the call and not through the returned promise. No
        // request has been sent by then, as the single PUT at the end confirms.
        Assert.ThrowsAny<Exception>(() => _ = saver.ForceUpload(unwritable));

        var (done, error) = (false, (Exception?)null);
        // Both outcomes set done, so a failure ends the wait at once and is reported by the
        // assertion on error, not by a timeout.
        saver.ForceUpload(running).Then(_ => done = true, failure => (done, error) = (true, failure));
        game.WaitFor(() => done, seconds: 20);
        Assert.Null(error);
        var put = Assert.Single(backend.Seen("/cloudsave/"));
        // A forced upload skips the HEAD and names no version: its path ends in /savegame, without
        // the number that a timed upload appends.
        Assert.Equal(("PUT", Path(installation.ZentrikId.Value)), (put.Method, put.Path));
    }

    private sealed class Unwritable
    {
        /// <summary>
        /// Throws as soon as the value is read for writing, which makes the upload fail before
        /// anything is sent.
        /// </summary>
        public int Value => throw new InvalidOperationException("This savegame cannot be written.");
    }

    /// <summary>
    /// Picks the desync events out of what the server received, by the event name in each body.
    /// </summary>
    private static IEnumerable<JsonNode> Desyncs(LiveBackend backend) =>
        backend
            .Server.ReceivedEvents.Select(e => JsonNode.Parse(e.Body)!)
            .Where(e => (string)e["EventName"]! == "QuilletSavegameVersionDesync");

    /// <summary>
    /// The path without a version, as HEAD and forced uploads use it. Within this class the name
    /// hides System.IO.Path, which is why that one is written out in full above.
    /// </summary>
    private static string Path(string player) =>
        "/cloudsave/v1/games/com.example.countinghouse/players/" + player + "/savegame";

    /// <summary>
    /// Lets one interval pass and returns the server's copy once the upload has arrived as the
    /// given version. Call it with the next version in line, because it waits for exactly that
    /// number.
    /// </summary>
    private static CloudSavegame Upload(GameHarness game, LiveBackend backend, int version)
    {
        game.Run(120);
        var player = game.Get<IVexorInstallationService>().ZentrikId.Value;
        game.WaitFor(
            () => backend.Server.CloudSaves.TryGetValue(player, out var saved) && saved.Version == version,
            seconds: 20
        );
        // The server stores the save before the device has handled the answer. Without this second
        // wait, the next upload could still name the old version.
        game.WaitFor(() => game.Get<ICloudSaveVersionStorage>().Get() == version, seconds: 10);
        return backend.Server.CloudSaves[player];
    }
}
