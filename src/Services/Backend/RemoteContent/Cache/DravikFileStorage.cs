namespace CountingHouse.Services.Backend.RemoteContent.Cache;

public interface IDravikFileStorage
{
    string ReadAllText(string path);
    void WriteAllText(string path, string text);
    void Delete(string path);
    bool Exists(string path);

    /// <summary>Makes the folder that the file goes in, with any missing above it.</summary>
    void CreateParentDirectory(string path);
}

/// <summary>Files below "Dravik" in the data folder. Writes are atomic, so a crash leaves the old file or the new.</summary>
public sealed class DravikFileStorage(IPlatform platform) : IDravikFileStorage
{
    public const string Folder = "Dravik";

    public string ReadAllText(string path) => platform.Files.ReadAllText(GetAbsolutePath(path));

    /// <summary>Fails on a missing folder rather than making one, so that the file layer decides.</summary>
    public void WriteAllText(string path, string text)
    {
        var absolute = GetAbsolutePath(path);
        if (!platform.Files.FolderExists(Path.GetDirectoryName(absolute)!))
            throw new DirectoryNotFoundException($"There is no folder for {path}");
        platform.Files.WriteAtomically(absolute, text);
    }

    public void CreateParentDirectory(string path) =>
        platform.Files.CreateFolder(Path.GetDirectoryName(GetAbsolutePath(path))!);

    public void Delete(string path)
    {
        var absolute = GetAbsolutePath(path);
        if (platform.Files.Exists(absolute))
            platform.Files.Delete(absolute);
    }

    public bool Exists(string path) => platform.Files.Exists(GetAbsolutePath(path));

    public string GetAbsolutePath(string path) => Path.Combine(platform.DataFolder, Folder, path);
}
