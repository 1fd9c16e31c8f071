namespace CountingHouse.Services.CloudSave.ConflictResolution;

public enum CloudSaveStatus
{
    Synced = 0,
    Syncing = 1,
    Conflict = 2,
    Error = 3,
}

public enum CloudSaveError
{
    Unknown = 0,
    NoInternet = 1000,
    NoZentrikId = 1001,
    NoDevicePlatformAuth = 1002,
    NoAccountLinked = 1003,
    DownloadFailed = 1004,
    UploadFailed = 1005,
    LocalSavegameInvalid = 2000,
    LocalSavegameMetaDataInvalid = 2001,
    RemoteSavegameInvalid = 2002,
    RemoteSavegameMetaDataInvalid = 2003,
    ClientIncompatible = 3000,
}

public sealed class CloudSaveSyncException(CloudSaveError error) : Exception($"CloudSave Sync Error: {error}")
{
    public CloudSaveError Error { get; } = error;
}

public enum CloudSaveDecision
{
    /// <summary>The local game was kept and uploaded.</summary>
    Upload = 0,

    /// <summary>The cloud game was taken.</summary>
    Download = 1,
}

public sealed record CloudSaveEvent(bool IsSuccess, CloudSaveDecision Decision, ISavegameMetaDataProvider MetaData);

public static class CloudSaveConstants
{
    /// <summary>As listed in <c>config/package-versions.json</c>: a package of its own, beside the client's.</summary>
    public const string PackageId = "com.divozidazode.cloudsave";
    public const string LogPrefix = "[CloudSave]";
}

/// <summary>Whether the player is signed in to the device platform.</summary>
public interface IDevicePlatformAuthProvider
{
    IReadOnlyReactiveProperty<bool> IsAuthenticated { get; }
}

/// <summary>Links the device platform's account to the player id; its first value says it is done.</summary>
public interface IVexorAccountLinkService
{
    IObservable<Unit> LinkAccounts();
}

/// <summary>Replaces the running local savegame with a storable savegame text.</summary>
public interface ISavegameStorageModifer
{
    void ReplaceLocal(string savegameJson);
}
