/*
 * Builds the main and the backup savegame path from one directory, so both files lie side by side.
 */
namespace CountingHouse.App.Saving.Files;

public interface ISavegamePathProvider
{
    string GetCompleteInternalPath();
    string GetDirectoryPath();
    string GetCompleteBackupPath();
}

public class DefaultSavegamePathProvider(IPlatform platform) : ISavegamePathProvider
{
    public const string Filename = "savegame.json";
    public const string BackupFileName = "savegame_bkp.json";

    public string GetCompleteInternalPath() => Path.Combine(GetDirectoryPath(), Filename);

    /// <summary>
    /// The editor gets a relative folder, resolved against the process's working directory.
    /// </summary>
    public string GetDirectoryPath() => platform.Kind == RuntimePlatform.Editor ? "Savegame" : platform.DataFolder;

    public string GetCompleteBackupPath() => Path.Combine(GetDirectoryPath(), BackupFileName);
}
