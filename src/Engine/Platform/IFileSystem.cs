namespace CountingHouse.Engine.Platform;

/// <summary>The steps that reading and writing a file consist of, so that a test can fail each of them.</summary>
public interface IFileSystem
{
    /// <summary>Throws if the disk cannot tell: a file taken for absent would be overwritten.</summary>
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or empties a file, and its folder if need be.</summary>
    Stream Create(string path, bool ownerOnly = false);

    /// <summary>Returns once what was written to a stream of <see cref="Create"/> would survive a power cut.</summary>
    void FlushToDisk(Stream stream);

    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    /// <summary>When the file was last written; the minimum time if there is none.</summary>
    DateTime LastWriteTimeUtc(string path);

    bool FolderExists(string path);

    /// <summary>With any folders above it that are missing.</summary>
    void CreateFolder(string path);

    /// <summary>The files directly in a folder, not in its sub-folders, as full paths in ordinal order.</summary>
    IReadOnlyList<string> FilesIn(string folder);
}

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path)
    {
        try
        {
            return !File.GetAttributes(path).HasFlag(FileAttributes.Directory);
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public Stream OpenRead(string path) => File.OpenRead(path);

    public Stream Create(string path, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Written whole, in one piece: a buffer of its own would only be garbage.
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            // The mode applies only to a file that does not exist yet.
            File.Delete(path);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }
        return new FileStream(path, options);
    }

    public void FlushToDisk(Stream stream) => ((FileStream)stream).Flush(flushToDisk: true);

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void Delete(string path) => File.Delete(path);

    public DateTime LastWriteTimeUtc(string path) => Exists(path) ? File.GetLastWriteTimeUtc(path) : DateTime.MinValue;

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> FilesIn(string folder) =>
        [.. Directory.EnumerateFiles(Path.GetFullPath(folder)).Order(StringComparer.Ordinal)];
}
