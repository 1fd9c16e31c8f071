/*
 * Keeps the block type in the preferences as an integer, so that a verdict outlives the run. The
 * property and the debug method share one key and one write path, which ends in SetInt.
 */
namespace CountingHouse.Services.VersionBlocking;

public interface IVersionBlockingStorage
{
    VersionBlockingType VersionBlockingType { get; set; }
}

public interface IDebugVersionBlockingStorage
{
    /// <summary>Takes effect at the next start.</summary>
    void SetVersionBlockingType(VersionBlockingType type);
}

public sealed class VersionBlockingStorageManager(Preferences preferences)
    : IVersionBlockingStorage,
        IDebugVersionBlockingStorage
{
    /// <summary>
    /// Under another key, values already stored on devices would no longer be found, and a blocked
    /// version would start as None.
    /// </summary>
    public const string ClientVersionBlockingType = "DivozidAzode.VersionBlocking.VersionBlockingType";

    public VersionBlockingType VersionBlockingType
    {
        get => (VersionBlockingType)GetInt(ClientVersionBlockingType, (int)VersionBlockingType.None);
        set => SetVersionBlockingType(value);
    }

    public void SetVersionBlockingType(VersionBlockingType type) => SetInt(ClientVersionBlockingType, (int)type);

    public int GetInt(string key, int defaultValue) => preferences.GetInt(key, defaultValue);

    /// <summary>Saved at once: a verdict must hold at the next start, however this one ends.</summary>
    public void SetInt(string key, int value)
    {
        preferences.SetInt(key, value);
        preferences.Save();
    }
}
