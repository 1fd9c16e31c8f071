/*
 * Turns the stats of each tracked request into a health payload and publishes it through the data
 * platform SDK. The constructor wires it all up: tracked requests go to Receive, which publishes
 * at once or adds to _heldBack, and a new player id triggers SendHeldBack. Dispose ends both
 * subscriptions.
 */
using CountingHouse.App.Builds;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Services.Backend.Accounts;

public sealed record VexorHealthPayload(
    string Endpoint,
    double ResponseTimeMs,
    int Retries,
    string VexorVersion,
    string VexorDataEventsVersion
) : IDataPlatformPayload
{
    public string GetEventName() => "VexorHealth";
}

/// <summary>Sends a health event for every exchange, holding them back until the player has an id.</summary>
public sealed class VexorTechnicalHealthDataPlatformSender : IDisposable
{
    public const string VexorPackageIdentifier = VexorConstants.PackageId;
    public const string VexorDataEventsPackageIdentifier = VexorConstants.DataEventsPackageId;

    private readonly IDataPlatformSdk _sdk;
    private readonly IVexorInstallationService _installation;
    private readonly IVexorDataEventsLogger _logger;
    private readonly IPackageVersionProvider _packages;
    /// <summary>
    /// Payloads in order of arrival, waiting for a player id. They are held in memory only, so they
    /// are lost if the game ends first.
    /// </summary>
    private readonly List<VexorHealthPayload> _heldBack = [];
    private readonly CompositeDisposer _disposer = new();

    public VexorTechnicalHealthDataPlatformSender(
        IDataPlatformSdk sdk,
        IVexorInstallationService installation,
        IRequestHealthTracker tracker,
        IVexorDataEventsLogger logger,
        IPackageVersionProvider packages
    )
    {
        _sdk = sdk;
        _installation = installation;
        _logger = logger;
        _packages = packages;
        tracker.OnRequestTracked.Subscribe(stats => Receive(ToPayload(stats))).AddTo(_disposer);
        // Blank ids are skipped, so the payloads wait for a real one. Distinct lets an id through
        // once, so a repeat causes no further flush.
        installation
            .ZentrikId.Where(id => !string.IsNullOrWhiteSpace(id))
            .Distinct()
            .Subscribe(_ => SendHeldBack())
            .AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// The versions are looked up when the request is tracked, so a payload that is held back
    /// already carries them.
    /// </summary>
    private VexorHealthPayload ToPayload(RequestStats stats) =>
        new(
            stats.Identifier,
            stats.DurationMs,
            stats.Retries,
            Version(VexorPackageIdentifier),
            Version(VexorDataEventsPackageIdentifier)
        );

    /// <summary>
    /// A missing version is logged and replaced by Unknown, so that the event is still sent.
    /// </summary>
    private string Version(string package)
    {
        if (_packages.TryGetVersion(package, out var version))
            return version.ToString();
        _logger.Error($"Unable to retrieve package version for package {package}!");
        return PackageVersion.Unknown.ToString();
    }

    /// <summary>
    /// Goes by the installed flag, whereas the flush goes by the player id.
    /// </summary>
    private void Receive(VexorHealthPayload payload)
    {
        if (_installation.IsInstalled.Value)
            _sdk.Publish(payload);
        else
            _heldBack.Add(payload);
    }

    private void SendHeldBack()
    {
        foreach (var payload in _heldBack)
            _sdk.Publish(payload);
        // Without this, a later change of player id would publish the same payloads again.
        _heldBack.Clear();
    }
}
