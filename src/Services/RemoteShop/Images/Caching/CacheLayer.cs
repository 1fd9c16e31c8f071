using CountingHouse.App.Time;
using CountingHouse.Services.RemoteShop.Images.Textures;

namespace CountingHouse.Services.RemoteShop.Images.Caching;

public interface ICacheLayer
{
    IPromise<CacheItemMetaData> Get(string url);

    /// <summary>Marks the address broken for good; its data stays.</summary>
    void Invalidate(string url);
}

/// <summary>
/// Keeps every image ever fetched, with a meta file for each address. It touches nothing outside its folder: a meta
/// file that cannot be read, names an address again or points elsewhere is skipped, and a record whose data has gone
/// is forgotten and fetched anew.
/// </summary>
public sealed class CacheLayer : ICacheLayer
{
    private const string MetaExtension = ".meta";
    private static readonly string[] ImageExtensions = [".png", ".jpg", ".jpeg"];

    private readonly Dictionary<string, CacheItemMetaData> _cacheItemMetaData = [];
    private readonly Dictionary<string, IPromise<CacheItemMetaData>> _ongoingPromises = [];
    private readonly HashSet<string> _brokenUrls = [];
    private readonly IRemoteTextureDecompressionService _decompression;
    private readonly IAssetCachePathProvider _paths;
    private readonly IShopTimeService _clock;
    private readonly IRemoteLayer _remote;
    private readonly IRemoteShopLogger _logger;
    private readonly IPlatform _platform;

    public CacheLayer(
        IRemoteTextureDecompressionService decompression,
        IAssetCachePathProvider paths,
        IShopTimeService clock,
        IRemoteLayer remote,
        IRemoteShopLogger logger,
        IPlatform platform
    )
    {
        (_decompression, _paths, _clock, _remote, _logger, _platform) = (
            decompression,
            paths,
            clock,
            remote,
            logger,
            platform
        );
        IReadOnlyList<string> files;
        try
        {
            platform.Files.CreateFolder(paths.AssetCachePath);
            // In name order, so that of two records of one address the same one wins every time.
            files = platform.Files.FilesIn(paths.AssetCachePath);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // Every address is then fetched anew, and its writes say what the disk thinks of them.
            logger.Error($"The offer images' cache could not be read: {failure.Message}");
            return;
        }
        foreach (var file in files.Where(file => Path.GetExtension(file) == MetaExtension))
            Index(file);
    }

    public IPromise<CacheItemMetaData> Get(string url)
    {
        if (_brokenUrls.Contains(url))
            return Promise.Reject<CacheItemMetaData>(
                new InvalidOperationException("Cached item is marked as broken and couldn't be loaded")
            );
        if (_ongoingPromises.TryGetValue(url, out var ongoing))
            return ongoing;
        if (_cacheItemMetaData.TryGetValue(url, out var record))
        {
            if (DataExists(record))
                return Promise.Resolve(record);
            Forget(record);
        }

        var fetch = _remote.Get(url).ThenContinueWith(bytes => CacheData(url, bytes)).Handle(ReportError);
        _ongoingPromises[url] = fetch;
        fetch.Finally(() => _ongoingPromises.Remove(url)).Catch();
        return fetch;
    }

    public void Invalidate(string url)
    {
        if (!_cacheItemMetaData.TryGetValue(url, out var record))
            return;
        _brokenUrls.Add(url);
        try
        {
            Store(record with { IsBroken = true });
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // Broken for this game still; the next one tries the data again and finds it broken again.
            _logger.Error($"Couldn't mark {url} broken: {failure.Message}");
        }
    }

    private IPromise<CacheItemMetaData> CacheData(string url, byte[] bytes)
    {
        var id = Guid.NewGuid().ToString("D");
        var extension = Path.GetExtension(url);
        if (extension == ".gz")
        {
            var archive = Path.Combine(_paths.AssetCachePath, id, "archive.tar.gz");
            return _decompression
                .DecompressArchive(archive, bytes)
                .ThenSelect(() =>
                    CreateCacheMetaFile(
                        url,
                        Path.Combine(_paths.RelativeAssetCachePath, id),
                        TextureAssetType.CompressedTexture
                    )
                );
        }
        if (ImageExtensions.Contains(extension, StringComparer.Ordinal))
        {
            var file = id + extension;
            return RemoteAssetsIO
                .WriteAllBytesAsync(Path.Combine(_paths.AssetCachePath, file), bytes)
                .ThenSelect(() =>
                    CreateCacheMetaFile(
                        url,
                        Path.Combine(_paths.RelativeAssetCachePath, file),
                        TextureAssetType.UncompressedTexture
                    )
                );
        }
        return Promise.Reject<CacheItemMetaData>(new RemoteAssetDataException("Unknown asset file extension"));
    }

    private void ReportError(Exception failure) => _logger.Error(failure.Message);

    private CacheItemMetaData CreateCacheMetaFile(string url, string relativeDataPath, TextureAssetType type)
    {
        var record = new CacheItemMetaData(url, relativeDataPath, type, _clock.UtcNow, 0, false, _paths.DataFolder);
        Store(record);
        return record;
    }

    /// <summary>Kept in memory only once its file is on the disk, so that a failed write fetches the address again.</summary>
    private void Store(CacheItemMetaData record)
    {
        _platform.Files.WriteAtomically(record.MetaPath, CacheMetaFile.Write(record));
        _cacheItemMetaData[record.SourceUrl] = record;
    }

    private void Index(string metaFile)
    {
        var name = Path.GetFileName(metaFile);
        CacheItemMetaData record;
        try
        {
            record = CacheMetaFile.Read(_platform.Files.ReadAllText(metaFile), _paths);
            if (Path.GetFullPath(record.MetaPath) != Path.GetFullPath(metaFile))
                throw new FormatException("The record belongs to other data");
        }
        catch (Exception failure) when (failure is FormatException || failure.IsFileError())
        {
            _logger.Error($"Skipping the cache record {name}: {failure.Message}");
            return;
        }

        if (!_cacheItemMetaData.TryAdd(record.SourceUrl, record))
        {
            _logger.Error($"Skipping the cache record {name}: its address has a record already");
            return;
        }
        if (record.IsBroken)
            _brokenUrls.Add(record.SourceUrl);
    }

    /// <summary>A disk that cannot tell keeps the record: reading its data then fails with the disk's error.</summary>
    private bool DataExists(CacheItemMetaData record)
    {
        try
        {
            return record.Type == TextureAssetType.CompressedTexture
                ? _platform.Files.FolderExists(record.FullCacheDataPath)
                : _platform.Files.Exists(record.FullCacheDataPath);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            return true;
        }
    }

    private void Forget(CacheItemMetaData record)
    {
        _cacheItemMetaData.Remove(record.SourceUrl);
        try
        {
            _platform.Files.Delete(record.MetaPath);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // A meta file that stays is read again at the next start, and found without its data again.
        }
    }
}
