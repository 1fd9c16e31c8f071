/*
 * Assembles the remote-content client over an engine rig, with test doubles for files, web,
 * connection, installation and events. The constructor prepares what outlasts a restart, and Start
 * builds the service in a scope of its own. Calling Start again ends the old scope and makes a new
 * service over the same data folder, as a new run of the program would. Tests then get an endpoint
 * from Service and step the loop with WaitForReplies, whose count runs on across restarts.
 */
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.RemoteConfiguration;
using CountingHouse.Services.Backend.RemoteContent;
using CountingHouse.Services.Backend.RemoteContent.Cache;
using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Tests.Services.Backend;

/// <summary>The remote-content client as the game puts it together, on a data folder that outlives a restart.</summary>
public sealed class RemoteContentRig : IDisposable
{
    /// <summary>
    /// Owns what one run registers. The constructor's own call to Start disposes this first, still
    /// empty one.
    /// </summary>
    private CompositeDisposer _scope = new();

    public RemoteContentRig(LiveBackend backend, string? player)
    {
        Backend = backend;
        Rig.Platform.Files = Files;
        // Wraps the client the platform already has and puts the wrapper in its place. This must
        // precede Start, which hands the platform to the connection; otherwise replies could go
        // uncounted.
        Rig.Platform.Web = Web = new CountingWebClient(Rig.Platform.Web);
        // Puts the server's address and short time-outs in the data folder before the settings are
        // built on that platform.
        backend.WriteSettings(Rig.Platform.DataFolder);
        Build = TestBuilds.Provider(
            new CurrentVersion.Contents("com.example.countinghouse", "1.0.0", 1),
            Rig.Platform,
            Rig.Loop.Preferences
        );
        var settings = new BackendSettings(
            ContentFile.Load<ShippedBackendSets>("config/backends.json"),
            Build,
            Rig.Platform,
            Log
        );
        Config = new DravikConfig(settings);
        // A given player is installed before the first run starts, so the service finds it there;
        // with null the id stays empty and IsInstalled false.
        if (player is not null)
            Installation.Install(player);
        Start();
    }

    public LiveBackend Backend { get; }
    public EngineRig Rig { get; } = new();
    public FaultyFileSystem Files { get; } = new();
    public CountingWebClient Web { get; }
    public ListLogger Log { get; } = new();
    public TestConnection Connection { get; } = new();
    public TestInstallation Installation { get; } = new();
    public RecordingDataPlatform Events { get; } = new();
    public BuildInfoProvider Build { get; }
    public DravikConfig Config { get; }
    public DravikService Service { get; private set; } = null!;

    public string Folder => Path.Combine(Rig.Platform.DataFolder, DravikFileStorage.Folder);

    /// <summary>The client of a new run of the program.</summary>
    public void Start()
    {
        // The old run ends before the new one begins, so two services do not work on the same
        // folder and endpoints. Endpoints taken from the old Service must be fetched again.
        _scope.Dispose();
        _scope = new CompositeDisposer();
        var platform = new RuntimePlatformService();
        Service = new DravikService(
            new DefaultEndpointProvider(Config, Build, Installation, platform),
            Config,
            new DravikFileStorage(Rig.Platform),
            new DravikConnection(Rig.Platform),
            new DravikVersionComparer(Log),
            Installation,
            Build,
            Events,
            Connection,
            Schedulers.Scaled,
            _scope,
            Log
        );
    }

    /// <summary>
    /// Shares the scope of the current run, so it ends at the next Start and has to be made anew
    /// after it. It also reads from the Service of that moment.
    /// </summary>
    public NimbraService Nimbra(IDispatcher dispatcher) =>
        new(
            Service,
            new NimbraEndpointProvider(new RuntimePlatformService(), Build, Config, Installation),
            dispatcher,
            _scope,
            Log
        );

    /// <summary>Waits until as many replies as given have come back and been applied.</summary>
    public void WaitForReplies(int count) => Rig.WaitFor(() => Web.Completed >= count);

    public void Dispose()
    {
        // The client's scope ends while the rig it runs on still exists.
        _scope.Dispose();
        Rig.Dispose();
    }
}

/// <summary>
/// An installation that tests control by hand: nothing is installed until an id is given, and no
/// server is asked.
/// </summary>
public sealed class TestInstallation : IVexorInstallationService
{
    private readonly ReactiveProperty<bool> _isInstalled = new(false);
    private readonly ReactiveProperty<string> _zentrikId = new("");

    public IReadOnlyReactiveProperty<bool> IsInstalled => _isInstalled;
    public IReadOnlyReactiveProperty<string> ZentrikId => _zentrikId;

    public void Install(string id) => OverrideZentrikId(id);

    /// <summary>
    /// Resolves at once and changes nothing; only the overload with an id installs a player.
    /// </summary>
    public IPromise<Unit> Install() => Promise.ResolveUnit();

    public void OverrideZentrikId(string zentrikId)
    {
        // The id is set before the flag, so a subscriber woken by IsInstalled already reads the
        // new id.
        _zentrikId.Value = zentrikId;
        _isInstalled.Value = true;
    }
}
