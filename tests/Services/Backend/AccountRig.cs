/*
 * Wires the installation and accounts services over one EngineRig, so that they share its platform
 * and preferences, one call queue and one health tracker. A test calls Installation or Accounts,
 * hands the promise to Settle, which runs the rig until it ends, and then reads Storage, Log or
 * the payloads kept by RecordingDataPlatform. Accounts takes its player from Installation, so a
 * test installs, or stores an id through prepare, before it links.
 */
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.Calls;
using CountingHouse.Services.Backend.Settings;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Tests.Services.Backend;

/// <summary>The player-account client put together as the game does, pointed at a live backend.</summary>
public sealed class AccountRig : IDisposable
{
    public AccountRig(LiveBackend backend, int maxRetryCount = 2, Action<Preferences>? prepare = null)
    {
        // Settings file and preferences come first, as the objects built below start from them: an
        // id stored by prepare makes Installation begin as installed.
        backend.WriteSettings(Rig.Platform.DataFolder, maxRetryCount: maxRetryCount);
        prepare?.Invoke(Rig.Loop.Preferences);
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
        Config = new VexorConfig(settings, build);
        var logger = new VexorLogger(Log);
        // Timed by the scaled scheduler, so the queue's waits follow game time and not the wall
        // clock.
        Queue = new ServerCallQueue(Schedulers.Scaled, new ServerCallLogger(Log), Connection);
        Health = new RequestHealthTracker(Rig.Platform);
        var executors = new VexorCallExecutorFactory(logger, new VexorWebRequestExecutionFactory(Rig.Platform), Health);
        var requests = new VexorServerCallRequestFactory(Config, Config);
        var packages = PackageVersionProvider.Instance;
        Storage = new ZentrikIdStorage(Rig.Loop.Preferences, packages);
        var installing = new InstallationConnection(
            new DeviceIdProvider(Rig.Platform),
            new OperatingSystemProvider(build),
            requests,
            executors,
            Queue
        );
        Installation = new VexorInstallationService(logger, installing, Storage);
        Accounts = new VexorAccountsService(logger, new AccountsConnection(requests, executors, Queue), Installation);
        HealthSender = new VexorTechnicalHealthDataPlatformSender(Events, Installation, Health, logger, packages);
    }

    /// <summary>
    /// Initializers run before the constructor's body, which already uses Rig, Log, Connection and
    /// Events.
    /// </summary>
    public EngineRig Rig { get; } = new();
    public ListLogger Log { get; } = new();
    public TestConnection Connection { get; } = new();
    public VexorConfig Config { get; }
    public ServerCallQueue Queue { get; }
    public RequestHealthTracker Health { get; }
    public ZentrikIdStorage Storage { get; }
    public VexorInstallationService Installation { get; }
    public VexorAccountsService Accounts { get; }
    public VexorTechnicalHealthDataPlatformSender HealthSender { get; }
    public RecordingDataPlatform Events { get; } = new();

    /// <summary>Waits until the promise settles, and says how.</summary>
    public Exception? Settle(IPromise<Unit> promise, double seconds = 15)
    {
        // Null stands for success. The failure handler sets both values together, so the error is
        // there when the wait ends.
        var (done, error) = (false, (Exception?)null);
        promise.Then(_ => done = true, e => (done, error) = (true, e));
        Rig.WaitFor(() => done, seconds);
        return error;
    }

    public void Dispose()
    {
        // The sender and the queue go before the rig whose platform and time they use.
        HealthSender.Dispose();
        Queue.Dispose();
        Rig.Dispose();
    }
}

public sealed class RecordingDataPlatform : IDataPlatformSdk
{
    public List<IDataPlatformPayload> Published { get; } = [];

    public void Publish(IDataPlatformPayload payload) => Published.Add(payload);

    /// <summary>
    /// Events published by name are dropped; only typed payloads reach Published, so a count there
    /// says nothing about these.
    /// </summary>
    public void Publish(string eventName, object payload) { }

    public void Publish(string eventName, IDictionary<string, object> payload) { }
}
