/*
 * Wires a cloud-save service onto the account client of an AccountRig, for tests against a
 * LiveBackend. The constructor builds from the inside out: settings and loggers, version storages,
 * desync tracker, connection, then the service. The engine rig, log, call queue, health and
 * installation all come from the account rig, so both clients work on one loop and one player. A
 * test that needs a player id calls Install first, then hands the service's promises to Settle,
 * which steps the loop until they end.
 */
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.CloudSave;
using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Tests.Services.Backend;

/// <summary>The cloud-save client as the game puts it together, beside the account client whose player it addresses.</summary>
public sealed class CloudSaveRig : IDisposable
{
    public CloudSaveRig(LiveBackend backend, int maxRetryCount = 0)
    {
        // Has to come first: Rig and Log only forward to Account, and the rest of the constructor
        // reads both.
        Account = new AccountRig(backend, maxRetryCount);
        var build = TestBuilds.Provider(
            new CurrentVersion.Contents("com.example.countinghouse", "1.0.0", 1),
            Rig.Platform,
            Rig.Loop.Preferences
        );
        var settings = new BackendSettings(
            ContentFile.Load<ShippedBackendSets>("config/backends.json"),
            build,
            Rig.Platform,
            Log
        );
        var config = new QuilletConfig(settings, build);
        var logger = new VexorLogger(Log);
        var packages = PackageVersionProvider.Instance;
        Versions = new CloudSaveVersionStorage(Rig.Loop.Preferences, packages);
        Ledger = new VersionSyncStorage(Rig.Loop.Preferences);
        Tracker = new VersionDesyncTracker(Ledger, Desyncs);
        var connection = new QuilletSavegameConnection(
            new VexorCallExecutorFactory(logger, new VexorWebRequestExecutionFactory(Rig.Platform), Account.Health),
            new QuilletServerCallRequestFactory(config, config),
            Account.Queue,
            Tracker
        );
        Service = new QuilletSavegameService(logger, connection, Account.Installation, Versions);
        // Keeps what goes out through Desyncs in order of arrival, so a test can compare the whole
        // list.
        Desyncs.OnEvent.Subscribe(Published.Add);
    }

    public AccountRig Account { get; }
    public EngineRig Rig => Account.Rig;
    public ListLogger Log => Account.Log;
    public CloudSaveVersionStorage Versions { get; }
    public VersionSyncStorage Ledger { get; }
    public VersionDesyncTracker Tracker { get; }
    public SavegameVersionDesyncEventSource Desyncs { get; } = new();
    public List<SavegameVersionDesyncEvent> Published { get; } = [];
    public QuilletSavegameService Service { get; }

    public string Install()
    {
        Assert.Null(Account.Settle(Account.Installation.Install()));
        return Account.Installation.ZentrikId.Value;
    }

    /// <summary>Waits until the promise settles; its value, or its failure.</summary>
    public (T? Value, Exception? Error) Settle<T>(IPromise<T> promise, double seconds = 15)
    {
        // A separate flag is needed because a promise may succeed with null. A success leaves
        // Error null and a failure leaves Value at its default; if neither comes in time, WaitFor
        // throws a TimeoutException.
        var (done, value, error) = (false, default(T), (Exception?)null);
        promise.Then(v => (done, value) = (true, v), e => (done, error) = (true, e));
        Rig.WaitFor(() => done, seconds);
        return (value, error);
    }

    public void Dispose()
    {
        Desyncs.Dispose();
        Account.Dispose();
    }
}
