using System.Formats.Tar;
using System.IO.Compression;

namespace CountingHouse.Services.RemoteShop.Images.Textures;

public interface IRemoteTextureDecompressor
{
    /// <summary>Unpacks a gzipped tar archive into its own folder. Runs on a worker.</summary>
    void Decompress(string archivePath, byte[] rawArchive);
}

/// <summary>
/// An archive is outside input. Only plain files and folders are unpacked, each inside the archive's folder, and
/// within limits of count and size that no offer image comes near; anything else fails the whole archive.
/// </summary>
public sealed class RemoteTextureDecompressor : IRemoteTextureDecompressor
{
    public const int MaxEntries = 64;
    public const long MaxUnpackedBytes = 64L * 1024 * 1024;

    public void Decompress(string archivePath, byte[] rawArchive)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(archivePath))!;
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(archivePath, rawArchive);
            using var file = File.OpenRead(archivePath);
            using var gzip = new GZipStream(file, CompressionMode.Decompress);
            using var tar = new TarReader(gzip);
            Extract(tar, folder);
        }
        catch (Exception failure)
        {
            throw new RemoteAssetDataException(
                $"Decompressing asset {archivePath} failed with message {failure.Message}",
                failure
            );
        }
        finally
        {
            File.Delete(archivePath);
        }
    }

    private static void Extract(TarReader tar, string folder)
    {
        var root = folder + Path.DirectorySeparatorChar;
        var entries = 0;
        long unpacked = 0;
        while (tar.GetNextEntry() is { } entry)
        {
            if (++entries > MaxEntries)
                throw new InvalidDataException("The archive has too many entries");
            var target = Path.GetFullPath(Path.Combine(folder, entry.Name));
            if (
                entry.Name.Contains('\\')
                || Path.IsPathRooted(entry.Name)
                || !target.StartsWith(root, StringComparison.Ordinal)
            )
                throw new InvalidDataException($"The entry {entry.Name} leads out of its folder");

            switch (entry.EntryType)
            {
                case TarEntryType.Directory:
                    Directory.CreateDirectory(target);
                    break;
                case TarEntryType.RegularFile or TarEntryType.V7RegularFile:
                    if (entry.Length > MaxUnpackedBytes - unpacked)
                        throw new InvalidDataException("The archive unpacks too large");
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    unpacked += Copy(entry.DataStream, target, MaxUnpackedBytes - unpacked);
                    break;
                default:
                    throw new InvalidDataException($"The entry {entry.Name} is a {entry.EntryType}, not a file");
            }
        }
    }

    /// <summary>Counts what it copies, as a stream may hold more than its header said.</summary>
    private static long Copy(Stream? data, string target, long allowed)
    {
        using var output = new FileStream(target, FileMode.CreateNew, FileAccess.Write);
        if (data is null)
            return 0;
        var buffer = new byte[81920];
        long copied = 0;
        int read;
        while ((read = data.Read(buffer)) > 0)
        {
            copied += read;
            if (copied > allowed)
                throw new InvalidDataException("The archive unpacks too large");
            output.Write(buffer, 0, read);
        }
        return copied;
    }
}
