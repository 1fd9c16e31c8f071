/*
 * Gathers metadata from several sources into events and publishes whether the essential part of it
 * is known. The constructor registers the essential checks, records the install version and time
 * if they are missing, and waits for a signal before asking for the country. Populate writes the
 * whole set into an event, while UpdateEssential later fills only the essential fields left empty.
 * Complete changes only through CheckComplete, so that must run again once a source gains a value.
 */
using CountingHouse.Services.Backend.Sampler;
using CountingHouse.Services.Telemetry.DataPlatform.Geo;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;

namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

public interface IMetadataModel
{
    IReadOnlyReactiveProperty<bool> Complete { get; }

    void Populate(EventDto record);

    void UpdateEssential(EventDto record);

    void CheckComplete();

    void CheckComplete(out List<string> incomplete);
}

/// <summary>
/// Session may be left out; the model then puts AlwaysNullSessionMetadata in its place, so Populate
/// needs no null check.
/// </summary>
public sealed record MetadataSources(
    IInstallationMetadata Installation,
    IClientMetadata Client,
    IDeviceMetadata Device,
    IAttributionMetadata Attribution,
    IProgressMetadataService Progress,
    IAbTestMetadataService AbTest,
    ITechnicalHealthProvider TechnicalHealth,
    ISessionMetadata? Session = null
);

/// <summary>Fills every event, and says when enough is known for events to leave the device.</summary>
public sealed class MetadataModel : IMetadataModel
{
    /// <summary>
    /// Least age of the last country update before a start asks again.
    /// </summary>
    private static readonly TimeSpan TimeUntilCountryCodeUpdate = TimeSpan.FromDays(2);

    private readonly MetadataSources _sources;
    private readonly ISessionMetadata _session;
    private readonly IGeoClient _geo;
    private readonly IEventHubClient _hub;
    private readonly IClock _clock;
    private readonly MetadataChecker _essentialMetadataChecker = new();
    private readonly ReactiveProperty<bool> _metadataComplete = new(false);

    /// <param name="askGeolocation">When to ask for the country: the first true, or never.</param>
    public MetadataModel(
        MetadataSources sources,
        IGeoClient geo,
        IEventHubClient hub,
        IClock clock,
        IObservable<bool> askGeolocation,
        IDisposer disposer
    )
    {
        (_sources, _geo, _hub, _clock) = (sources, geo, hub, clock);
        _session = sources.Session ?? new AlwaysNullSessionMetadata();
        _essentialMetadataChecker.AddAttributionMetadata(sources.Attribution);
        _essentialMetadataChecker.AddClientMetadata(sources.Client);
        _essentialMetadataChecker.AddDeviceMetadata(sources.Device);
        _essentialMetadataChecker.AddInstallationMetadata(sources.Installation);
        var installation = sources.Installation;
        // VersionAtInstall is an essential property, so it is filled before the CheckComplete
        // below. A stored value is kept, so an app update does not change it.
        if (string.IsNullOrEmpty(installation.VersionAtInstall))
            installation.VersionAtInstall = sources.Client.AppBuildNumber;
        // Set only when no time reads from the store, so later starts keep the first one.
        if (installation.InstallTime is null)
            installation.InstallTime = _clock.UtcNow;
        // Nothing is asked of the outside before the player has consented.
        askGeolocation.Where(ask => ask).Take(1).Subscribe(_ => UpdateCountryCode()).AddTo(disposer);
        // Gives Complete its first real value, as installations with stored data may have
        // everything already.
        CheckComplete();
    }

    public IReadOnlyReactiveProperty<bool> Complete => _metadataComplete;

    /// <summary>
    /// Reads the sources as they are now, so the event shows the state at this call; values that
    /// arrive later reach it only through UpdateEssential.
    /// </summary>
    public void Populate(EventDto record)
    {
        record.UpdateFromInstallation(_sources.Installation);
        record.UpdateFromAttribution(_sources.Attribution);
        record.UpdateFromDevice(_sources.Device);
        record.UpdateFromClient(_sources.Client);
        record.UpdateProgress(_sources.Progress.GetProgressMetadata());
        record.UpdateAbTesting(_sources.AbTest.CurrentAbTestMetadata);
        record.UpdateFromTechnicalHealth(_sources.TechnicalHealth.GetMetaData());
        // With EventHubClient this needs a valid endpoint as well as a connection, so it can be
        // false on a device that is online.
        record.HasNetworkConnectivity = _hub.Available.Value;
        record.CurrentSessionStartClientTimeUtc = _session.CurrentSessionStartClientTimeUtc;
    }

    public void UpdateEssential(EventDto record) => _essentialMetadataChecker.UpdateCompleteProperties(record);

    public void CheckComplete() => CheckComplete(out _);

    /// <summary>
    /// Evaluates the sources afresh and can turn Complete back to false if one has lost its value.
    /// </summary>
    public void CheckComplete(out List<string> incomplete)
    {
        incomplete = _essentialMetadataChecker.GetIncompleteProperties();
        _metadataComplete.Value = incomplete.Count == 0;
    }

    private void UpdateCountryCode()
    {
        var installation = _sources.Installation;
        // Without a country code the waiting time does not apply, and the service is asked at
        // once.
        if (!string.IsNullOrEmpty(installation.CountryCode))
        {
            var now = _clock.UtcNow;
            // A code without a time counts as updated now, so this start does not ask and the two
            // days begin here.
            if (installation.LastCountryCodeUpdateTime is null)
                installation.LastCountryCodeUpdateTime = now;
            if (string.IsNullOrEmpty(installation.CurrentCountryCode))
                installation.CurrentCountryCode = installation.CountryCode;
            // An update on the 1st at 10:00 UTC holds off asking until the 3rd at 10:00; from that
            // moment on the request goes out.
            if (now < installation.LastCountryCodeUpdateTime.Value.ToUniversalTime() + TimeUntilCountryCodeUpdate)
                return;
        }
        _geo.GetGeoData()
            .Subscribe(
                result =>
                {
                    // CountryCode keeps the first country found while CurrentCountryCode follows
                    // the latest: DE at first and FR on a later answer leaves DE and FR.
                    if (string.IsNullOrEmpty(installation.CountryCode))
                        installation.CountryCode = result.CountryCode;
                    installation.CurrentCountryCode = result.CountryCode;
                    installation.LastCountryCodeUpdateTime = result.Time;
                    // Both country codes are essential, so this answer may be the last thing
                    // Complete was waiting for.
                    CheckComplete();
                },
                // Logged by the client; the next start asks again.
                _ => { }
            );
    }
}
