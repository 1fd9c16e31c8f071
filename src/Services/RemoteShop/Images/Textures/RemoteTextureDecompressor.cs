namespace CountingHouse.Services.RemoteShop.Images.Textures;

public interface IRemoteTextureDecompressor
{
    /// <summary>Unpacks a gzipped tar archive into its own folder. Runs on a worker.</summary>
    void Decompress(string archivePath, byte[] rawArchive);
}

/// <summary>Writes a downloaded package beside its folder, unpacks it there and lets the package file go.</summary>
public sealed class RemoteTextureDecompressor(
    IRemoteTextureGZipStreamProvider gzipStreams,
    IRemoteTextureTarArchiveProvider tarArchives,
    IPlatform platform
) : IRemoteTextureDecompressor
{
    public void Decompress(string archivePath, byte[] rawArchive)
    {
        var files = platform.Files;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(archivePath))!;
            files.CreateFolder(folder);
            files.WriteAtomically(archivePath, rawArchive);
            using var archive = tarArchives.CreateTarArchive(gzipStreams.CreateGZipStream(files.OpenRead(archivePath)));
            archive.ExtractContents(folder);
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
            try
            {
                files.Delete(archivePath);
            }
            catch (Exception failure) when (failure.IsFileError())
            {
                // No record points at the package file; the unpacking's own outcome is what the caller needs.
            }
        }
    }
}
