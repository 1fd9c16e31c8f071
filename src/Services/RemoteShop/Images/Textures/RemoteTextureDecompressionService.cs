/*
 * Runs the decompressor in the background and shares the promise among callers of the same archive
 * path, because two runs would write and delete the same package file.
 */
using CountingHouse.Services.RemoteShop.Images.Caching;

namespace CountingHouse.Services.RemoteShop.Images.Textures;

public interface IRemoteTextureDecompressionService
{
    IPromise DecompressArchive(string archivePath, byte[] rawArchive);
}

/// <summary>Unpacks on a worker, one archive path at a time.</summary>
public sealed class RemoteTextureDecompressionService(IRemoteTextureDecompressor decompressor)
    : IRemoteTextureDecompressionService
{
    private readonly Dictionary<string, IPromise> _decompressionProcesses = [];

    public IPromise DecompressArchive(string archivePath, byte[] rawArchive)
    {
        // A caller that joins a running unpacking has its own rawArchive ignored.
        if (_decompressionProcesses.TryGetValue(archivePath, out var running))
            return running;
        IPromise unpacking;
        try
        {
            unpacking = RemoteAssetsIO.Run(() =>
            {
                decompressor.Decompress(archivePath, rawArchive);
                return Unit.Default;
            });
        }
        catch (Exception failure)
        {
            // A failure to start becomes a rejection and is not stored, so the next call tries
            // afresh.
            return Promise.Reject(failure);
        }
        _decompressionProcesses[archivePath] = unpacking;
        // Removed on success and failure alike, so the path can be unpacked again.
        unpacking.Finally(() => _decompressionProcesses.Remove(archivePath)).Catch();
        return unpacking;
    }
}
