/*
 * Claims the data folder in two steps: a short-lived probe file shows that it can be written, then
 * running.lock is opened exclusively and held until Dispose. A file error in either step becomes a
 * StartFailure with its own message.
 */
namespace CountingHouse.Desktop.Machine;

/// <summary>The player's folder, held for this process alone: two games would overwrite each other's saves.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    /// <summary>
    /// DoNotVerify gives the path even where the parent folder does not exist yet; Claim creates
    /// what is missing.
    /// </summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "CountingHouse"
        );

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            // FullName makes a relative path absolute, so a later change of working directory
            // cannot move the folder.
            path = Directory.CreateDirectory(path).FullName;
            // The process id keeps two games that start together from deleting each other's probe.
            var probe = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}");
            File.WriteAllText(probe, "probe");
            File.Delete(probe);
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            throw new StartFailure($"the data folder {path} cannot be written ({exception.Message})");
        }

        try
        {
            // The system lets go of the lock however the process ends, so none is ever stale.
            var lockPath = System.IO.Path.Combine(path, "running.lock");
            return new DataFolder(path, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new StartFailure($"another game is already running on the data folder {path}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
