/*
 * Keeps a list of named checks, each pairing a test that a source has its value with an action
 * that copies it into an event. The Add methods register the checks, which MetadataModel does once
 * in its constructor. After that, GetIncompleteProperties tells what still holds events back, and
 * UpdateCompleteProperties fills in what has become known.
 */
namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

public sealed record PropertyCheck(string Name, Func<bool> IsComplete, Action<EventDto> Set);

/// <summary>The fields without which no event leaves the device.</summary>
public sealed class MetadataChecker
{
    private readonly List<PropertyCheck> _checks = [];

    /// <summary>
    /// Both delegates run at each later call rather than now, so a source that gets its value after
    /// registration is still seen.
    /// </summary>
    public void AddPropertyCheck(string name, Func<bool> isComplete, Action<EventDto> set) =>
        _checks.Add(new(name, isComplete, set));

    /// <param name="write">Called only on a record whose field is still empty.</param>
    public void AddProperty(
        string name,
        Func<string?> value,
        Func<EventDto, string?> field,
        Action<EventDto, string?> write
    ) =>
        AddPropertyCheck(
            name,
            () => !string.IsNullOrEmpty(value()),
            record =>
            {
                // A value the event already carries wins, so a late fill does not overwrite what
                // was recorded earlier.
                if (string.IsNullOrEmpty(field(record)))
                    write(record, value());
            }
        );

    public void AddAttributionMetadata(IAttributionMetadata attribution) =>
        AddProperty("AttributionId", () => attribution.Id, r => r.AttributionId, (r, v) => r.AttributionId = v);

    public void AddClientMetadata(IClientMetadata client)
    {
        AddProperty("PlayFabId", () => client.PlayFabId, r => r.PlayFabId, (r, v) => r.PlayFabId = v);
        // The name is only what the incomplete list reports; the value lands in AppVersionCurrent.
        AddProperty(
            "AppBuildNumber",
            () => client.AppBuildNumber,
            r => r.AppVersionCurrent,
            (r, v) => r.AppVersionCurrent = v
        );
    }

    public void AddDeviceMetadata(IDeviceMetadata device)
    {
        AddProperty("DeviceId", () => device.DeviceId, r => r.DeviceId, (r, v) => r.DeviceId = v);
        AddProperty(
            "BundleIdentifier",
            () => device.BundleIdentifier,
            r => r.BundleIdentifier,
            (r, v) => r.BundleIdentifier = v
        );
        AddProperty(
            "OperatingSystem",
            () => device.OperatingSystem,
            r => r.OperatingSystem,
            (r, v) => r.OperatingSystem = v
        );
    }

    public void AddInstallationMetadata(IInstallationMetadata installation)
    {
        AddProperty("CountryCode", () => installation.CountryCode, r => r.CountryCode, (r, v) => r.CountryCode = v);
        AddProperty(
            "CurrentCountryCode",
            () => installation.CurrentCountryCode,
            r => r.CurrentCountryCode,
            (r, v) => r.CurrentCountryCode = v
        );
        AddProperty(
            "VersionAtInstall",
            () => installation.VersionAtInstall,
            r => r.AppVersionAtInstall,
            (r, v) => r.AppVersionAtInstall = v
        );
    }

    /// <summary>
    /// Properties still missing are skipped, so a partly known set fills what it can and the call
    /// can be repeated later.
    /// </summary>
    public void UpdateCompleteProperties(EventDto record)
    {
        foreach (var check in _checks)
            if (check.IsComplete())
                check.Set(record);
    }

    /// <summary>
    /// Tests the sources and not any event, and gives the names in order of registration; an empty
    /// list means complete.
    /// </summary>
    public List<string> GetIncompleteProperties() => [.. _checks.Where(c => !c.IsComplete()).Select(c => c.Name)];
}
