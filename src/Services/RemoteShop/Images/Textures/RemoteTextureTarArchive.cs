using System.Formats.Tar;
using System.IO.Compression;
using CountingHouse.Services.RemoteShop.Images.Caching;

namespace CountingHouse.Services.RemoteShop.Images.Textures;

public interface IRemoteTextureGZipStreamProvider
{
    /// <summary>Reads the file through gzip; disposing it closes the file.</summary>
    Stream CreateGZipStream(Stream file);
}

public sealed class RemoteTextureGZipStreamProvider : IRemoteTextureGZipStreamProvider
{
    public Stream CreateGZipStream(Stream file) => new GZipStream(file, CompressionMode.Decompress);
}

public interface IRemoteTextureTarArchiveProvider
{
    IRemoteTextureTarArchiveWrapper CreateTarArchive(Stream gzip);
}

public sealed class RemoteTextureTarArchiveProvider(IAssetCachePathProvider paths, IPlatform platform)
    : IRemoteTextureTarArchiveProvider
{
    public IRemoteTextureTarArchiveWrapper CreateTarArchive(Stream gzip) =>
        new RemoteTextureTarArchiveWrapper(gzip, paths.AssetCachePath, platform.Files);
}

public interface IRemoteTextureTarArchiveWrapper : IDisposable
{
    /// <summary>Into the offer images' cache.</summary>
    void ExtractContents();

    void ExtractContents(string path);
}

/// <summary>
/// An archive is outside input. Only plain files and folders are unpacked, each inside the given folder, and within
/// limits of count and size that no offer image comes near; anything else fails the whole archive. Each file is
/// written whole or not at all, and is on the disk before the record that points at its folder.
/// </summary>
public sealed class RemoteTextureTarArchiveWrapper(Stream gzip, string assetCachePath, IFileSystem files)
    : IRemoteTextureTarArchiveWrapper
{
    public const int MaxEntries = 64;
    public const long MaxUnpackedBytes = 64L * 1024 * 1024;

    // Names are read as UTF-8; the gzip stream is closed here, after the reader.
    private readonly TarReader _tar = new(gzip, leaveOpen: true);

    public void ExtractContents() => ExtractContents(assetCachePath);

    public void ExtractContents(string path)
    {
        var folder = Path.GetFullPath(path);
        var root = folder + Path.DirectorySeparatorChar;
        var entries = 0;
        long unpacked = 0;
        while (_tar.GetNextEntry() is { } entry)
        {
            if (++entries > MaxEntries)
                throw new InvalidDataException("The archive has too many entries");
            var name = entry.Name;
            var target = Path.GetFullPath(Path.Combine(folder, name));
            if (name.Contains('\\') || Path.IsPathRooted(name) || !target.StartsWith(root, StringComparison.Ordinal))
                throw new InvalidDataException($"The entry {name} leads out of its folder");

            switch (entry.EntryType)
            {
                case TarEntryType.Directory:
                    files.CreateFolder(target);
                    break;
                case TarEntryType.RegularFile or TarEntryType.V7RegularFile:
                    if (entry.Length > MaxUnpackedBytes - unpacked)
                        throw new InvalidDataException("The archive unpacks too large");
                    unpacked += Copy(entry.DataStream, target, MaxUnpackedBytes - unpacked);
                    break;
                default:
                    throw new InvalidDataException($"The entry {name} is a {entry.EntryType}, not a file");
            }
        }
    }

    /// <summary>Closes the reader, then the gzip stream and the file beneath it.</summary>
    public void Dispose()
    {
        _tar.Dispose();
        gzip.Dispose();
    }

    /// <summary>
    /// Counts what it copies, as a stream may hold more than its header said. An entry named twice fails rather than
    /// replace the first.
    /// </summary>
    private long Copy(Stream? data, string target, long allowed)
    {
        long copied = 0;
        files.WriteAtomically(
            target,
            output =>
            {
                if (data is null)
                    return;
                var buffer = new byte[81920];
                int read;
                while ((read = data.Read(buffer)) > 0)
                {
                    copied += read;
                    if (copied > allowed)
                        throw new InvalidDataException("The archive unpacks too large");
                    output.Write(buffer, 0, read);
                }
            },
            overwrite: false
        );
        return copied;
    }
}
