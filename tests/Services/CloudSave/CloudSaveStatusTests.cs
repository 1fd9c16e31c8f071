/*
 * Checks when a local and a cloud savegame count as conflicting, first on the detector alone and
 * then through the status model against a live backend. The detector tests build two metadata
 * models and read the reasons from a recording logger. The status tests wire a
 * CloudSaveStatusModel over a CloudSaveRig with stubs for sign-in, linking, storage and saving,
 * and run each flow through Settle, which returns the error that ended it or null. They then look
 * at the model's status, the requests the server saw and the decisions published.
 */
using CountingHouse.App.Saving;
using CountingHouse.Services.CloudSave;
using CountingHouse.Services.CloudSave.ConflictResolution;
using CountingHouse.Services.CloudSave.Savers;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.CloudSave;

public sealed class CloudSaveStatusTests
{
    /// <summary>
    /// The allowance is 600 seconds and is one-sided: 1700 - 1000 = 700 conflicts, 1600 - 1000 =
    /// 600 is still within it, and a local game that is 700 ahead does not conflict. A null text
    /// stands for no conflict.
    /// </summary>
    public static TheoryData<string, double, double, string?> PlayTimes =>
        new()
        {
            { "same", 1000, 1000, null },
            { "cloud far ahead", 1000, 1700, "PlayTimes differ too much. Local: 1000s | Remote: 1700s | Allowed: 600" },
            { "cloud just within", 1000, 1600, null },
            { "local far ahead", 1700, 1000, null },
        };

    [Theory]
    [MemberData(nameof(PlayTimes))]
    public void Only_a_cloud_game_played_for_much_longer_conflicts_on_play_time(
        string what,
        double local,
        double remote,
        string? conflict
    )
    {
        var logger = new RecordingLogger();
        var detector = new DefaultSavegameConflictDetector(logger);

        // Id, format and cloud version are equal on both sides, which leaves play time as the sole
        // possible reason.
        var found = detector.HasConflict(Model("a", 19, 3, local), Model("a", 19, 3, remote));

        Assert.True(found == (conflict is not null), what);
        if (conflict is not null)
            Assert.Contains(logger.Infos, line => line.Contains(conflict));
    }

    [Fact]
    public void Other_ids_format_or_cloud_versions_conflict_and_a_missing_cloud_game_never_does()
    {
        var logger = new RecordingLogger();
        var detector = new DefaultSavegameConflictDetector(logger);
        var local = Model("a", 19, 3, 10);

        // Three differences at once, with equal play time. The last log line must name the three
        // of them, so the detector may not stop at the first reason it finds.
        Assert.True(detector.HasConflict(local, Model("b", 20, 4, 10)));
        var texts = logger.Infos[^1];
        Assert.Contains("IDs not equal. Local: a | Remote: b", texts);
        Assert.Contains("Versions not equal. Local: 19 | Remote: 20", texts);
        Assert.Contains("CloudSaveVersions not equal. Local: 3 | Remote: 4", texts);

        // Two shapes of a missing cloud game: metadata updated with defaults and a false flag, and
        // a model that was never updated. Their ids and versions differ from the local ones too,
        // so the absence has to outweigh the comparison.
        var missing = new SavegameMetaDataModel();
        missing.Update(SavegameMetaDataDtoFactory.Default(), false, 0);
        Assert.False(detector.HasConflict(local, missing));
        Assert.False(detector.HasConflict(local, new SavegameMetaDataModel()));
    }

    [Fact]
    public void A_check_offline_sends_nothing_and_one_online_without_a_cloud_game_downloads_nothing()
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend);
        client.Install();
        // Drops whatever the installation sent, so that the request checks below see the flows
        // alone.
        backend.Server.ClearRequests();
        var saver = new RecordingSaver();
        var model = Model(client, saver, out var events);

        client.Account.Connection.Connected.Value = false;
        var offline = Settle(client, model.InitializeCloudSave());
        Assert.Equal(CloudSaveError.NoInternet, Assert.IsType<CloudSaveSyncException>(offline).Error);
        Assert.Equal(CloudSaveStatus.Error, model.Status.Value);
        // No request at all shows that the connection is tested before the server is asked for
        // anything.
        Assert.Empty(backend.Server.Requests);

        client.Account.Connection.Connected.Value = true;
        // The same model is used again after its error: a failed check must not block a later one.
        Assert.Null(Settle(client, model.InitializeCloudSave()));
        Assert.Equal(CloudSaveStatus.Synced, model.Status.Value);
        // The single HEAD finds no cloud game, and a GET for its content would show up here as a
        // second entry.
        Assert.Equal(["HEAD"], backend.Server.Requests.Select(request => request.Method));

        // With no cloud game there is nothing to take, so the flow ends in an error and publishes
        // no decision.
        var remote = Settle(client, model.TakeRemote());
        Assert.Equal(CloudSaveError.RemoteSavegameInvalid, Assert.IsType<CloudSaveSyncException>(remote).Error);
        Assert.Empty(events);
        // Keeping the local game has to go through ForceUpload, because the stub's plain Upload
        // rejects and would surface here as an error. The id "local" is that of the savegame built
        // in the Model helper.
        Assert.Null(Settle(client, model.TakeLocal()));
        Assert.Equal(1, saver.ForcedUploads);
        var kept = Assert.Single(events);
        Assert.Equal((true, CloudSaveDecision.Upload, "local"), (kept.IsSuccess, kept.Decision, kept.MetaData.Id));
    }

    [Fact]
    public void A_cloud_game_of_a_newer_format_is_an_error_and_an_older_other_one_a_conflict()
    {
        using var backend = new LiveBackend();
        using var client = new CloudSaveRig(backend);
        var player = client.Install();
        var model = Model(client, new RecordingSaver(), out _);

        // The local game has format 19, so 20 is one that this client cannot read. That is an
        // error and not a conflict, even though the ids differ as well.
        backend.Server.CloudSaves[player] = new("{\"cloud\":1}", "{\"Id\":\"cloud\",\"Version\":20}", 2, default);
        var newer = Settle(client, model.InitializeCloudSave());
        Assert.Equal(CloudSaveError.ClientIncompatible, Assert.IsType<CloudSaveSyncException>(newer).Error);
        Assert.Equal(CloudSaveStatus.Error, model.Status.Value);

        // Format 18 is older and readable but belongs to another id. The flow completes without an
        // error, and the conflict shows in the status alone.
        backend.Server.CloudSaves[player] = new("{\"cloud\":1}", "{\"Id\":\"cloud\",\"Version\":18}", 2, default);
        Assert.Null(Settle(client, model.InitializeCloudSave()));
        Assert.Equal(CloudSaveStatus.Conflict, model.Status.Value);
        // The id comes from the stored metadata text, while the cloud version of 2 comes from the
        // server's entry beside it.
        Assert.Equal(("cloud", 2), (model.RemoteMetaData.Id, model.RemoteMetaData.CloudSaveVersion));
        client.Log.Entries.Clear();
    }

    /// <summary>
    /// Builds metadata for a game that exists, marked by the true flag. Play time is stored in
    /// ticks of 100 ns, so 10 seconds become 100,000,000.
    /// </summary>
    private static SavegameMetaDataModel Model(string id, int version, int cloudVersion, double seconds)
    {
        var model = new SavegameMetaDataModel();
        model.Update(
            new SavegameMetaDataDto
            {
                Id = id,
                Version = version,
                PlayTimeTicks = TimeSpan.FromSeconds(seconds).Ticks,
            },
            true,
            cloudVersion
        );
        return model;
    }

    /// <summary>
    /// Wires a status model for a local game "local" of format 19. The list handed out is live: it
    /// is subscribed before the model exists and fills as flows publish, so tests read it after
    /// Settle.
    /// </summary>
    private static CloudSaveStatusModel<string> Model(
        CloudSaveRig client,
        RecordingSaver saver,
        out List<CloudSaveEvent> events
    )
    {
        var source = new CloudSaveEventSource();
        var seen = new List<CloudSaveEvent>();
        source.OnEvent.Subscribe(seen.Add);
        events = seen;
        return new CloudSaveStatusModel<string>(
            new RecordingLogger(),
            new CompositeDisposer(),
            new Savegame<string>("local", 19, new MetaDataSavegame(), null, ""),
            new DefaultSavegameConflictDetector(new RecordingLogger()),
            new SignedIn(),
            client.Account.Connection,
            client.Account.Installation,
            new Linked(),
            client.Service,
            saver,
            client.Versions,
            new NoStorage(),
            source
        );
    }

    /// <summary>
    /// Subscribing starts the flow, and the rig then runs until it completes or fails. Values are
    /// ignored; null means that it completed, and a flow that does neither uses up the 15 seconds.
    /// </summary>
    private static Exception? Settle(CloudSaveRig client, IObservable<Unit> flow)
    {
        var (done, error) = (false, (Exception?)null);
        flow.Subscribe(_ => { }, e => (done, error) = (true, e), () => done = true);
        client.Rig.WaitFor(() => done, 15);
        return error;
    }

    private sealed class SignedIn : IDevicePlatformAuthProvider
    {
        public IReadOnlyReactiveProperty<bool> IsAuthenticated { get; } = new ReactiveProperty<bool>(true);
    }

    private sealed class Linked : IVexorAccountLinkService
    {
        public IObservable<Unit> LinkAccounts() => Observable.Return(Unit.Default);
    }

    /// <summary>
    /// Throws if a flow tries to overwrite the local game. The tests demand a
    /// CloudSaveSyncException exactly, so this other type would fail them.
    /// </summary>
    private sealed class NoStorage : ISavegameStorageModifer
    {
        public void ReplaceLocal(string savegameJson) => throw new InvalidOperationException("Nothing to replace");
    }

    /// <summary>
    /// Counts forced uploads and rejects ordinary ones, so a flow that picks the wrong upload
    /// cannot pass unnoticed. It reports a conflict throughout.
    /// </summary>
    private sealed class RecordingSaver : ICloudSaveSaver
    {
        public int ForcedUploads { get; private set; }
        public IReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState { get; } =
            new ReactiveProperty<CloudSaveConflictState>(CloudSaveConflictState.Conflict);
        public IReadOnlyReactiveProperty<bool> HasConflict { get; } = new ReactiveProperty<bool>(true);

        public IPromise<Unit> Upload<T>(ISavegame<T> savegame) => Promise.RejectUnit(new InvalidOperationException());

        public IPromise<Unit> ForceUpload<T>(ISavegame<T> savegame)
        {
            ForcedUploads++;
            return Promise.Resolve(Unit.Default);
        }

        public IPromise<Unit> SyncCloudSaveVersion() => Promise.Resolve(Unit.Default);
    }

    private sealed class RecordingLogger : ISavegameLogger
    {
        public List<string> Infos { get; } = [];

        public void Trace(string message, params object?[] arguments) { }

        /// <summary>
        /// Keeps the message as passed, without filling in arguments, so the texts that tests look
        /// for must already be part of the message.
        /// </summary>
        public void Info(string message, params object?[] arguments) => Infos.Add(message);

        public void Warning(string message, params object?[] arguments) { }

        public void Error(string message, params object?[] arguments) { }

        public void Error(string message, Exception error, params object?[] arguments) { }

        public void Error(Exception error) { }
    }
}
