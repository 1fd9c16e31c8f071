using System.Buffers;
using System.Text;

namespace CountingHouse.Engine.Platform;

public static class AtomicFile
{
    /// <summary>Replaces a file so that, whatever fails and whenever, it holds either its old text or the new one.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, string text, bool ownerOnly = false)
    {
        var draft = path + ".tmp";
        try
        {
            // Saves are written every few seconds: the bytes go through a rented buffer.
            var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
            try
            {
                var length = Encoding.UTF8.GetBytes(text, bytes);
                using var stream = files.Create(draft, ownerOnly);
                stream.Write(bytes, 0, length);
                files.FlushToDisk(stream);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(bytes);
            }
            files.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(files, draft);
            throw;
        }
    }

    /// <summary>As the text form, for bytes.</summary>
    public static void WriteAtomically(this IFileSystem files, string path, byte[] bytes) =>
        files.WriteAtomically(path, stream => stream.Write(bytes, 0, bytes.Length));

    /// <summary>
    /// As the text form, for what a writer puts into the stream. With <paramref name="overwrite"/> false, a file that
    /// is there already stays as it was and the write fails.
    /// </summary>
    public static void WriteAtomically(this IFileSystem files, string path, Action<Stream> write, bool overwrite = true)
    {
        var draft = path + ".tmp";
        try
        {
            using (var stream = files.Create(draft))
            {
                write(stream);
                files.FlushToDisk(stream);
            }
            files.Move(draft, path, overwrite);
        }
        catch
        {
            Discard(files, draft);
            throw;
        }
    }

    public static string ReadAllText(this IFileSystem files, string path) =>
        Encoding.UTF8.GetString(files.ReadAllBytes(path)).TrimStart('\uFEFF');

    /// <summary>Keeps an unusable file under a name that no earlier one has, and returns that name.</summary>
    public static string SetAside(this IFileSystem files, string path, DateTime utcNow)
    {
        var ticks = utcNow.Ticks;
        while (files.Exists(Rejected()))
            ticks++;
        files.Move(path, Rejected(), overwrite: false);
        return Rejected();

        string Rejected() => $"{path}.rejected-{ticks}";
    }

    /// <summary>Whether an exception is the disk's doing rather than a mistake of ours.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Discard(IFileSystem files, string draft)
    {
        try
        {
            files.Delete(draft);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // The next write reuses the name, and the caller wants the first failure.
        }
    }
}
