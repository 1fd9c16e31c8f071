/*
 * Gathers what telemetry tells about the player's progress, the client, the device and the
 * attribution. The client, device and attribution types compute their properties at each read from
 * the injected settings, platform, build and account objects, so nothing here has to be refreshed.
 * ProgressMetadataService instead depends on SetSessionSavegame having been called. DeviceMetadata
 * replaces the two language properties of DefaultDeviceMetadata and falls back to them without a
 * language service. The session and technical health types here answer null, so their callers must
 * cope with a missing value.
 */
using System.Globalization;
using CountingHouse.App.Builds;
using CountingHouse.App.Device;
using CountingHouse.App.Localization;
using CountingHouse.App.Settings;
using CountingHouse.App.Time.Sessions;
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

/// <summary>The play times of the loaded savegame's session section, in whole seconds; 0 before one is loaded.</summary>
public sealed class ProgressMetadataService : IProgressMetadataService, ISessionSavegameDependentService
{
    private SessionSavegame? _session;

    public void SetSessionSavegame(SessionSavegame savegame) => _session = savegame;

    /// <summary>
    /// Builds a new record at each call, so an object handed out earlier keeps its old figures
    /// while play time goes on.
    /// </summary>
    public object GetProgressMetadata() => new ProgressMetadata(GetTotalPlayTime(), GetPlayTimeSinceAppLaunch());

    public long GetTotalPlayTime() => Seconds(_session?.OverallPlayTimeTicks);

    public long GetPlayTimeSinceAppLaunch() => Seconds(_session?.SessionTimeCountedTicks);

    /// <summary>
    /// Integer division drops the started second: at 10,000,000 ticks a second, 25,000,000 ticks
    /// give 2. A missing session arrives here as null and counts as 0.
    /// </summary>
    private static long Seconds(long? ticks) => (ticks ?? 0) / TimeSpan.TicksPerSecond;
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

/// <summary>What the machine itself tells of the device; the languages are the system's.</summary>
/// <param name="loop">Absent where nothing is drawn: the resolution is then unknown.</param>
public class DefaultDeviceMetadata(IPlatform platform, IBuildInfoProvider build, EngineLoop? loop = null)
    : IDeviceMetadata
{
    private const string _iOS = "iOS";

    public string DeviceId => platform.DeviceId;
    /// <summary>
    /// Turns an underscore form into a hyphenated tag: "en_US" becomes "en-US".
    /// </summary>
    public virtual string DeviceLanguage => platform.Locale.Name.Replace('_', '-');
    public virtual string GameLanguage => platform.Locale.TwoLetterISOLanguageName;
    public string BundleIdentifier => build.BundleIdentifier;
    /// <summary>
    /// iOS has a reporting name of its own; the other platforms report the name of their enum
    /// member.
    /// </summary>
    public string OperatingSystem => platform.Kind == RuntimePlatform.Iphone ? _iOS : platform.Kind.ToString();
    public string OperatingSystemVersion => System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    public string DeviceModel => System.Runtime.InteropServices.RuntimeInformation.OSArchitecture.ToString();
    /// <summary>
    /// Formatted with the invariant culture, so the text has the same form on every machine, such
    /// as "1920x1080".
    /// </summary>
    public string Resolution =>
        loop is null
            ? ""
            : string.Format(CultureInfo.InvariantCulture, "{0}x{1}", loop.Screen.Width, loop.Screen.Height);
    /// <summary>
    /// The memory the garbage collector may use, which a container limit can hold below the
    /// physical size. Whole mebibytes, rounded down: 8,589,934,592 bytes give 8192.
    /// </summary>
    public long RamSizeMb => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
    public DateTime CurrentTimeUtc => platform.Clock.UtcNow;
    public string CurrentTimeZone => platform.Clock.Zone.StandardName;
    public bool OnWifi => platform.IsNetworkReachable;
}

/// <param name="languages">Absent where no game runs: the languages are then the system's.</param>
public sealed class DeviceMetadata(
    IPlatform platform,
    IBuildInfoProvider build,
    ILanguageService? languages = null,
    EngineLoop? loop = null
) : DefaultDeviceMetadata(platform, build, loop)
{
    /// <summary>
    /// The system's language steps in both when there is no language service and when the service
    /// returns null.
    /// </summary>
    public override string DeviceLanguage => languages?.GetDeviceIsoLanguageCode() ?? base.DeviceLanguage;
    public override string GameLanguage => languages?.CurrentLanguage.Value.Tag ?? base.GameLanguage;
}

public sealed class AttributionMetadata(IStoredSettings settings, IPlatform platform) : IAttributionMetadata
{
    public const string OrganicStatus = "Organic";

    /// <summary>
    /// Three answers: null while no status is stored, true for exactly "Organic", false for any
    /// other text. The comparison is case-sensitive, so "organic" gives false.
    /// </summary>
    public bool? Organic => string.IsNullOrEmpty(settings.Organic) ? null : settings.Organic == OrganicStatus;

    // The attribution stand-in keeps no id of its own; the device's serves.
    public string? Id => platform.DeviceId;
}
