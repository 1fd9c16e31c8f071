/*
 * Passes file operations on to the real disk, but first asks Fails whether the step should break.
 * Most operations go through Check, which throws an IOException before the disk is touched. A
 * failing write works differently: Create hands out a stream that breaks when it is written to.
 * Delete is passed on without asking.
 */
namespace CountingHouse.Harness;

public enum FileStep
{
    Find,
    Read,
    Create,
    Write,
    Flush,
    Move,
    CreateFolder,
}

/// <summary>The real disk, with chosen steps failing. A failing write gets half of its bytes out first.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    /// <summary>Asked before each step, with the path of the file.</summary>
    public Func<FileStep, string, bool> Fails { get; set; } = (_, _) => false;

    public bool Exists(string path)
    {
        Check(FileStep.Find, path);
        return _disk.Exists(path);
    }

    public byte[] ReadAllBytes(string path)
    {
        Check(FileStep.Read, path);
        return _disk.ReadAllBytes(path);
    }

    public Stream OpenRead(string path)
    {
        Check(FileStep.Read, path);
        return _disk.OpenRead(path);
    }

    public Stream Create(string path, bool ownerOnly = false)
    {
        // Create and Write are asked about separately, both at this moment. Changing the answer
        // for Write later does not affect a stream that is already open.
        Check(FileStep.Create, path);
        return Fails(FileStep.Write, path) ? new FullDiskStream(path) : _disk.Create(path, ownerOnly);
    }

    public void FlushToDisk(Stream stream)
    {
        // The path comes from the stream itself, so the stream must be a FileStream; another kind
        // fails the cast.
        Check(FileStep.Flush, ((FileStream)stream).Name);
        _disk.FlushToDisk(stream);
    }

    public void Move(string from, string to, bool overwrite)
    {
        // Only the source path is asked about, so a rule that matches the destination does not
        // fire.
        Check(FileStep.Move, from);
        _disk.Move(from, to, overwrite);
    }

    public void Delete(string path) => _disk.Delete(path);

    public DateTime LastWriteTimeUtc(string path)
    {
        Check(FileStep.Find, path);
        return _disk.LastWriteTimeUtc(path);
    }

    public bool FolderExists(string path)
    {
        Check(FileStep.Find, path);
        return _disk.FolderExists(path);
    }

    public void CreateFolder(string path)
    {
        Check(FileStep.CreateFolder, path);
        _disk.CreateFolder(path);
    }

    public IReadOnlyList<string> FilesIn(string folder)
    {
        Check(FileStep.Find, folder);
        return _disk.FilesIn(folder);
    }

    private void Check(FileStep step, string path)
    {
        if (Fails(step, path))
            throw new IOException($"{step} failed for {path}");
    }

    private sealed class FullDiskStream(string path) : FileStream(path, FileMode.Create)
    {
        /// <summary>
        /// Half is rounded down: of 10 bytes 5 are passed on before the throw, and of a single byte
        /// none. This leaves a partial file for the caller to deal with.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, count / 2);
            throw new IOException($"No space left for {Name}");
        }
    }
}
