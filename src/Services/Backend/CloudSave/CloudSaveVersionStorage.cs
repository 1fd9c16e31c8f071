/*
 * Keeps the last seen cloud version in the device's preferences, so that it outlives the run.
 * Before anything is stored, Get returns 0, the same value that Reset writes.
 */
using CountingHouse.App.Builds;

namespace CountingHouse.Services.Backend.CloudSave;

/// <summary>The last cloud version this device saw, which a versioned upload names.</summary>
public interface ICloudSaveVersionStorage
{
    void Store(int version);
    int Get();
    void Reset();
}

public sealed class CloudSaveVersionStorage(Preferences preferences, IPackageVersionProvider packages)
    : ICloudSaveVersionStorage
{
    public const string VersionKey = "DivozidAzode.Quillet.CloudSaveVersion";
    public const string UpdatedAtVersionKey = "DivozidAzode.Quillet.UpdatedAtVersion";
    public const int DefaultVersion = 0;

    public void Store(int version)
    {
        preferences.SetInt(VersionKey, version);
        // When the package version is unknown, the string from an earlier store stays, so it may
        // be older than the number beside it.
        if (packages.TryGetVersion(QuilletConstants.PackageId, out var package))
            preferences.SetString(UpdatedAtVersionKey, package.ToString());
        preferences.Save();
    }

    public int Get() => preferences.GetInt(VersionKey, DefaultVersion);

    public void Reset() => Store(DefaultVersion);
}
