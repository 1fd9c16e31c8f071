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
    public const string Key = "DivozidAzode.VersionBlocking.VersionBlockingType";

    public VersionBlockingType VersionBlockingType
    {
        get => (VersionBlockingType)preferences.GetInt(Key);
        set => SetVersionBlockingType(value);
    }

    public void SetVersionBlockingType(VersionBlockingType type)
    {
        preferences.SetInt(Key, (int)type);
        preferences.Save();
    }
}
