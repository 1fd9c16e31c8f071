using CountingHouse.App.Builds;
using CountingHouse.App.Device;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.Telemetry.DataPlatform.Metadata;

public interface IProgressMetadataService
{
    object GetProgressMetadata();
}

public interface ITechnicalHealthProvider
{
    object? GetMetaData();
}

public interface ISessionMetadata
{
    DateTime? CurrentSessionStartClientTimeUtc { get; }
}

public sealed class AlwaysNullSessionMetadata : ISessionMetadata
{
    public DateTime? CurrentSessionStartClientTimeUtc => null;
}

public sealed class TechnicalHealthMetaDataService : ITechnicalHealthProvider
{
    public object? GetMetaData() => null;
}

public sealed record ProgressMetadata(long PlaytimeSecondsSinceInstall, long PlaytimeSecondsSinceAppStart);

/// <summary>No savegame is handed to it yet, so both play times read 0.</summary>
public sealed class ProgressMetadataService : IProgressMetadataService
{
    public object GetProgressMetadata() => new ProgressMetadata(0, 0);
}

public sealed class ClientMetadata(
    IZentrikIdStorage accounts,
    IStoredSettings settings,
    IAppStoreHelper store,
    IBuildInfoProvider build
) : IClientMetadata
{
    public string? PlayFabId => ZentrikId;
    public string? ZentrikId => accounts.Get();
    public string? SavegameId => settings.SavegameId;
    public string GooglePlayId => "";
    public string AppleGameCenterId => "";
    public string FacebookId => "";
    public string AppId => store.AppStoreId;
    public string AppBuildNumber => build.Version;
    public string BuildHash => "";
    public string? MobileAdvertiserId => settings.AdvertisingId;
}

public sealed class DeviceMetadata(IPlatform platform, IBuildInfoProvider build) : IDeviceMetadata
{
    public string DeviceId => platform.DeviceId;
    public string DeviceLanguage => platform.Locale.TwoLetterISOLanguageName;
    public string GameLanguage => platform.Locale.TwoLetterISOLanguageName;
    public string BundleIdentifier => build.BundleIdentifier;
    public string OperatingSystem => platform.Kind.ToString();
    public string OperatingSystemVersion => System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    public string DeviceModel => System.Runtime.InteropServices.RuntimeInformation.OSArchitecture.ToString();
    public string Resolution => "";
    public long RamSizeMb => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
    public DateTime CurrentTimeUtc => platform.Clock.UtcNow;
    public string CurrentTimeZone => platform.Clock.Zone.StandardName;
    public bool OnWifi => platform.IsNetworkReachable;
}

public sealed class AttributionMetadata(IStoredSettings settings, IPlatform platform) : IAttributionMetadata
{
    public const string KOrganicStatus = "Organic";

    public bool? Organic => string.IsNullOrEmpty(settings.Organic) ? null : settings.Organic == KOrganicStatus;

    // The attribution stand-in keeps no id of its own; the device's serves.
    public string? Id => platform.DeviceId;
}
