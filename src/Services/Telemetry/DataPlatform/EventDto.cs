/*
 * Carries one analytics event together with the state of the app, device and player around it. The
 * two-argument constructor gives the event its identity and payload; the update methods then copy
 * in one metadata source each. They write separate fields and can run in any order, but
 * UpdateFromInstallation also changes its source and belongs to each event just once. The finished
 * object is a plain set of properties, written as JSON.
 */
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using Newtonsoft.Json;

namespace CountingHouse.Services.Telemetry.DataPlatform;

/// <summary>One event as it is cached and sent. The ingestion service relies on these names and their order.</summary>
public sealed class EventDto
{
    /// <summary>
    /// Stamped on events made with a name and payload. Raise it when the shape of the event
    /// changes, so that a reader can tell the shapes apart.
    /// </summary>
    public const int FormatVersion = 3;

    /// <summary>
    /// Sets nothing: there is no id and the version is 0 until the properties are filled, as a
    /// serializer does when reading an event back.
    /// </summary>
    public EventDto() { }

    /// <summary>
    /// The id is drawn once, here, so it stays the same however often this event is written or sent
    /// again.
    /// </summary>
    public EventDto(string eventName, object? payload) =>
        (EventId, EventVersion, EventName, Payload) = (Guid.NewGuid().ToString(), FormatVersion, eventName, payload);

    public string? EventId { get; set; }
    public int EventVersion { get; set; }
    public string? EventName { get; set; }
    public string? AppVersionCurrent { get; set; }
    public string? BundleIdentifier { get; set; }
    public string? CurrentCountryCode { get; set; }
    public string? CountryCode { get; set; }
    public string? DeviceLanguage { get; set; }
    public string? GameLanguage { get; set; }
    public string? DeviceModel { get; set; }
    public string? DeviceResolution { get; set; }
    public string? DeviceId { get; set; }
    public string? PlayFabId { get; set; }
    public string? ZentrikId { get; set; }
    public string? SavegameId { get; set; }
    public string? GooglePlayId { get; set; }
    public string? AppleGameCenterId { get; set; }
    public string? FacebookId { get; set; }
    public string? OperatingSystem { get; set; }
    public string? OperatingSystemVersion { get; set; }
    public long RamSizeMegabytes { get; set; }
    public string? AppId { get; set; }
    public DateTime CurrentClientTimeUtc { get; set; }
    public string? CurrentClientTimeZone { get; set; }
    /// <summary>
    /// Null means that it is not known whether the install was organic, which differs from false.
    /// </summary>
    public bool? OrganicAttribution { get; set; }
    public int? SequenceNumber { get; set; }
    public string? AppVersionAtInstall { get; set; }
    public string? AppVersionAtFirstInstall { get; set; }
    public DateTime? InstallationClientTimeUtc { get; set; }
    public DateTime? InstallationClientTimeFirstUtc { get; set; }
    public string? BuildHash { get; set; }
    public bool OnWifi { get; set; }
    public object? Payload { get; set; }
    public string? AttributionId { get; set; }
    public string? MobileAdvertiserId { get; set; }
    public object? Progress { get; set; }
    public object? ABTestMetadata { get; set; }
    public object? TechnicalHealth { get; set; }
    /// <summary>
    /// None of the update methods sets the send time, connectivity, retry count or session start.
    /// They keep their defaults until code outside this class assigns them.
    /// </summary>
    public DateTime SentEventTimeUtc { get; set; }
    public bool HasNetworkConnectivity { get; set; }
    public int AmountOfSentRetries { get; set; }
    public DateTime? CurrentSessionStartClientTimeUtc { get; set; }

    /// <summary>Takes the installation's next sequence number, and so advances its counter.</summary>
    public void UpdateFromInstallation(IInstallationMetadata installation)
    {
        // Reads the number first and then moves the counter on: with a counter of 41 this event
        // takes 41 and the next one 42. Calling this twice for one event would skip a number. A
        // null counter gives a null number and stays null.
        SequenceNumber = installation.CurrentSequenceNumber;
        installation.CurrentSequenceNumber = SequenceNumber + 1;
        AppVersionAtInstall = installation.VersionAtInstall;
        CountryCode = installation.CountryCode;
        CurrentCountryCode = installation.CurrentCountryCode;
        // Without an install time the method stops here, leaving both installation times and the
        // first-install version unset. The number, install version and country codes above are
        // already copied.
        if (installation.InstallTime is not { } installTime)
            return;
        // ToUniversalTime treats a time of unspecified kind as local, so the stored value should
        // carry its kind.
        InstallationClientTimeUtc = installTime.ToUniversalTime();
        AppVersionAtFirstInstall = installation.VersionAtFirstInstall;
        // The first install time may be missing on its own, and then the field becomes null.
        InstallationClientTimeFirstUtc = installation.FirstInstallTime?.ToUniversalTime();
    }

    public void UpdateFromAttribution(IAttributionMetadata attribution) =>
        (OrganicAttribution, AttributionId) = (attribution.Organic, attribution.Id);

    public void UpdateFromDevice(IDeviceMetadata device)
    {
        DeviceId = device.DeviceId;
        DeviceLanguage = device.DeviceLanguage;
        GameLanguage = device.GameLanguage;
        BundleIdentifier = device.BundleIdentifier;
        OperatingSystem = device.OperatingSystem;
        OperatingSystemVersion = device.OperatingSystemVersion;
        DeviceModel = device.DeviceModel;
        DeviceResolution = device.Resolution;
        RamSizeMegabytes = device.RamSizeMb;
        // Copied at the moment of this call, so the event's client time is when the update ran,
        // not when the event is sent.
        CurrentClientTimeUtc = device.CurrentTimeUtc;
        CurrentClientTimeZone = device.CurrentTimeZone;
        OnWifi = device.OnWifi;
    }

    public void UpdateFromClient(IClientMetadata client)
    {
        AppId = client.AppId;
        SavegameId = client.SavegameId;
        // The current version is filled from the client's build number property, despite the
        // difference in names.
        AppVersionCurrent = client.AppBuildNumber;
        BuildHash = client.BuildHash;
        PlayFabId = client.PlayFabId;
        ZentrikId = client.ZentrikId;
        GooglePlayId = client.GooglePlayId;
        AppleGameCenterId = client.AppleGameCenterId;
        FacebookId = client.FacebookId;
        MobileAdvertiserId = client.MobileAdvertiserId;
    }

    /// <summary>
    /// Keeps a reference and makes no copy, so changes to the object before the event is written
    /// end up in its JSON. The same holds for the two methods below.
    /// </summary>
    public void UpdateProgress(object? progress) => Progress = progress;

    public void UpdateAbTesting(object? metadata) => ABTestMetadata = metadata;

    public void UpdateFromTechnicalHealth(object? health) => TechnicalHealth = health;

    /// <summary>
    /// Indented for reading.
    /// </summary>
    public override string ToString() => ReflectedJson.Write(this, Formatting.Indented);
}
