using CountingHouse.App.Builds;

namespace CountingHouse.Services.Backend.Accounts;

/// <summary>The player's account id on this device; empty while there is none.</summary>
public interface IZentrikIdStorage
{
    void Store(string id);
    string Get();
    void Reset();
}

public sealed class ZentrikIdStorage(Preferences preferences, IPackageVersionProvider packages) : IZentrikIdStorage
{
    public const string ZentrikIdKey = "DivozidAzode.Vexor.ZentrikId";
    public const string UpdatedAtVersionKey = "DivozidAzode.Vexor.UpdatedAtVersion";

    public void Store(string id)
    {
        preferences.SetString(ZentrikIdKey, id);
        if (packages.TryGetVersion(VexorConstants.PackageId, out var version))
            preferences.SetString(UpdatedAtVersionKey, version.ToString());
        preferences.Save();
    }

    public string Get() => preferences.GetString(ZentrikIdKey);

    public void Reset() => Store("");
}
