using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.CloudSave;
using CountingHouse.Services.CloudSave.ConflictResolution;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Services.CloudSave.Senders;

public sealed record SavegameVersionDesyncPayload(
    int TotalStarted,
    int TotalEnded,
    string LastFailureLog,
    string QuilletVersion,
    string CloudSaveVersion,
    string CloudSaveDataEventsVersion
) : IDataPlatformPayload
{
    public const string EventName = "QuilletSavegameVersionDesync";

    public string GetEventName() => EventName;
}

/// <summary>
/// Reports each gap in the upload ledger as an analytics event: the device may no longer know which cloud version the
/// backend holds. It must listen before the ledger is first read, as a gap left by the last run is reported then.
/// </summary>
public sealed class QuilletDataEventSender : IDisposable
{
    /// <summary>As listed in <c>config/package-versions.json</c>.</summary>
    public const string DataEventsPackageId = "com.divozidazode.cloudsavedataevents";

    private readonly IDisposable _subscription;

    public QuilletDataEventSender(
        ISavegameVersionDesyncEventSource source,
        IDataPlatformSdk dataPlatform,
        IPackageVersionProvider packages
    ) =>
        _subscription = source.OnEvent.Subscribe(desync =>
            dataPlatform.Publish(
                new SavegameVersionDesyncPayload(
                    desync.TotalStarted,
                    desync.TotalEnded,
                    desync.LastFailureLog,
                    Version(packages, QuilletConstants.PackageId),
                    Version(packages, CloudSaveConstants.PackageId),
                    Version(packages, DataEventsPackageId)
                )
            )
        );

    public void Dispose() => _subscription.Dispose();

    /// <summary>The text of a package that the build does not list; not that of the unknown version, a preview.</summary>
    public const string UnlistedPackageVersion = "0.0.0";

    private static string Version(IPackageVersionProvider packages, string package) =>
        packages.TryGetVersion(package, out var version) ? version.ToString() : UnlistedPackageVersion;
}
