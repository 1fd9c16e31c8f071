namespace CountingHouse.App.Saving.Files;

/// <summary>
/// The one way to the savegame files. It sees to it that a file which did not load, perhaps only for the moment
/// or only in this build, is never overwritten.
/// </summary>
public sealed class SavegameFiles(IPlatform platform, ISavegamePathProvider paths, ISavegameLogger logger)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, DateTime> _rejectedAt = [];

    public string MainPath { get; } = paths.GetCompleteInternalPath();

    public string BackupPath { get; } = paths.GetCompleteBackupPath();

    public bool Exists(string path) => platform.Files.Exists(path);

    public string Read(string path) => platform.Files.ReadAllText(path);

    /// <summary>The minimum time when the disk cannot tell: such a file is tried last.</summary>
    public DateTime SavedAtUtc(string path)
    {
        try
        {
            return platform.Files.LastWriteTimeUtc(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>Leaves the old text or the new one. May be called from any thread.</summary>
    public void Write(string path, string text)
    {
        SetAsideIfRejected(path);
        platform.Files.WriteAtomically(path, text);
    }

    /// <summary>Moves the file out of the way. Until that has worked, each write tries it again and fails with it.</summary>
    public void Reject(string path)
    {
        lock (_gate)
            _rejectedAt[path] = platform.Clock.UtcNow;

        try
        {
            SetAsideIfRejected(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            logger.Error("Could not set {0} aside; it will not be overwritten.", exception, path);
        }
    }

    private void SetAsideIfRejected(string path)
    {
        lock (_gate)
        {
            if (!_rejectedAt.TryGetValue(path, out var time))
                return;
            if (Exists(path))
                platform.Files.SetAside(path, time);
            _rejectedAt.Remove(path);
        }
    }
}
