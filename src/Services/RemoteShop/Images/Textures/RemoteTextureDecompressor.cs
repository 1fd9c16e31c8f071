namespace CountingHouse.Services.RemoteShop.Images.Textures;

public interface IRemoteTextureDecompressor
{
    /// <summary>Unpacks a gzipped tar archive into its own folder. Runs on a worker.</summary>
    void Decompress(string archivePath, byte[] rawArchive);
}

/// <summary>Writes a downloaded package beside its folder, unpacks it there and lets the package file go.</summary>
public sealed class RemoteTextureDecompressor(
    IRemoteTextureGZipStreamProvider gzipStreams,
    IRemoteTextureTarArchiveProvider tarArchives
) : IRemoteTextureDecompressor
{
    public void Decompress(string archivePath, byte[] rawArchive)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(archivePath))!;
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(archivePath, rawArchive);
            using var archive = tarArchives.CreateTarArchive(gzipStreams.CreateGZipStream(File.OpenRead(archivePath)));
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
            File.Delete(archivePath);
        }
    }
}
