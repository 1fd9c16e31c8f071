/*
 * Supplies the pipeline tests with an SDK that can be stopped and restarted, and with a logger
 * whose entries can be searched. The engine rig, backend, log, consent and online state last as
 * long as the PipelineRig, while the SDK, its scope and the installation store are made anew by
 * Start. Start first stops the previous run, so calling it again is a restart on the same
 * preferences and cache file. Stop settles the sequence count, ends the SDK and then saves the
 * preferences.
 */
using System.Diagnostics;
using CountingHouse.Services.Backend.Sampler;
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.Telemetry.Pipeline;

/// <summary>The data platform as the game builds it, against the local backends, on a folder that outlives restarts.</summary>
public sealed class PipelineRig : IDisposable
{
    /// <summary>
    /// The access key is left empty here because Start puts in the one the backend expects.
    /// </summary>
    public static readonly DataPlatformConfig Config = new("", 1, 2, 10, 0, 1, "events.jsonl");

    private DataPlatformSdk? _sdk;
    private CompositeDisposer _scope = new();

    public PipelineRig(LiveBackend backend) => Backend = backend;

    public LiveBackend Backend { get; }
    public EngineRig Rig { get; } = new();
    public FullLogger Log { get; } = new();
    public ReactiveProperty<bool> Consent { get; } = new(false);
    public ReactiveProperty<bool> Online { get; } = new(true);
    /// <summary>
    /// Holds an SDK only between Start and Stop.
    /// </summary>
    public DataPlatformSdk Sdk => _sdk!;
    /// <summary>
    /// Lies in the engine rig's data folder, so it stays readable after Stop, until the rig is
    /// disposed.
    /// </summary>
    public string CachePath => Path.Combine(Rig.Platform.DataFolder, Config.EventCacheFileName);

    public DataPlatformSdk Start(string? geolocationKey = null)
    {
        // Ends an earlier run so that two SDKs never share one cache file. On the first call there
        // is no SDK yet and only the unused initial scope goes.
        Stop();
        // Stop has disposed the old scope, so the new run needs one of its own.
        _scope = new CompositeDisposer();
        var server = Backend.Server;
        var installation = Installation = new InstallationDataStore(Rig.Loop.Preferences, Rig.Loop.Log);
        // The SDK may go on the network only while Online and Consent are both true; a test can
        // switch either during the run.
        _sdk = new DataPlatformSdk(
            new(
                server.Address + Backends.BackendServer.EndpointPath,
                server.Address + Backends.BackendServer.GeolocationPrefix
            ),
            Config with
            {
                IpStackAccessKey = geolocationKey ?? server.GeolocationKey,
            },
            Online.CombineUsingAnd(Consent),
            new DataPlatformLogger(Log),
            Sources(installation),
            Rig.Platform,
            Rig.Loop.Post,
            _scope
        );
        return _sdk;
    }

    /// <summary>
    /// Keeps the last run's store after Stop, so a test can still read what was learnt.
    /// </summary>
    public InstallationDataStore? Installation { get; private set; }

    /// <summary>What the game fills every event from, with this rig's stand-ins.</summary>
    public MetadataSources Sources(IInstallationMetadata installation) =>
        new MetadataSources(
            installation,
            new TestClient(),
            new DeviceMetadata(
                Rig.Platform,
                TestBuilds.Provider(
                    new CountingHouse.App.Builds.CurrentVersion.Contents("com.example.countinghouse", "1.0.0", 1),
                    Rig.Platform,
                    Rig.Loop.Preferences
                )
            ),
            new TestAttribution(),
            new ProgressMetadataService(),
            new AbTestMetadataService(),
            new TechnicalHealthMetaDataService()
        );

    /// <summary>Ends the run in good order, as the game's quit does.</summary>
    public void Stop()
    {
        // Settling comes first and saving last. Saved the other way round, the preferences would
        // hold the count with its numbers taken ahead, and the next run would skip those.
        Installation?.Settle();
        _sdk?.Dispose();
        _sdk = null;
        _scope.Dispose();
        Rig.Loop.Preferences.Save();
    }

    public void Dispose()
    {
        // Stop still writes to the rig's preferences, so it has to run before the rig is disposed.
        Stop();
        Rig.Dispose();
    }

    /// <summary>
    /// The player ids are filled in, so events are not held back for want of one.
    /// </summary>
    private sealed class TestClient : IClientMetadata
    {
        public string? PlayFabId => "player-1";
        public string? ZentrikId => "player-1";
        public string? SavegameId => "save-1";
        public string GooglePlayId => "";
        public string AppleGameCenterId => "";
        public string FacebookId => "";
        public string AppId => "app";
        public string AppBuildNumber => "1.0.0";
        public string BuildHash => "";
        public string? MobileAdvertiserId => "";
    }

    private sealed class TestAttribution : IAttributionMetadata
    {
        public bool? Organic => true;
        public string? Id => "attribution-1";
    }
}

/// <summary>Keeps each entry's exception text too, where a secret could leak.</summary>
public sealed class FullLogger : ILogger
{
    /// <summary>
    /// Guards the list, since entries may be added from another thread while a test is polling.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly List<(LogLevel Level, string Text)> _entries = [];

    public List<(LogLevel Level, string Text)> Entries
    {
        get
        {
            // Hands out a copy, so a caller can enumerate it while logging goes on. Polling code
            // has to read the property again to see newer entries.
            lock (_gate)
                return [.. _entries];
        }
    }

    /// <summary>
    /// Includes Critical as well as Error.
    /// </summary>
    public IEnumerable<string> Errors => Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Text);

    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace)
    {
        // Formats only when values are given, because a plain message containing braces would make
        // string.Format throw. A null exception adds nothing but the space.
        var text = (values is { Length: > 0 } ? string.Format(message, values) : message) + " " + exception;
        lock (_gate)
            _entries.Add((level, text));
    }
}
