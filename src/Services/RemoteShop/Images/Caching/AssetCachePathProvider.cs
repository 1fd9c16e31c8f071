/*
 * Says where the image cache lies, both as a full path and relative to the data folder. CacheLayer
 * writes files under the full path but puts the relative one in its records, which are joined with
 * the data folder when read.
 */
using CountingHouse.Services.RemoteShop.Utilities;

namespace CountingHouse.Services.RemoteShop.Images.Caching;

public interface IAssetCachePathProvider
{
    /// <summary>Relative to the data folder.</summary>
    string RelativeAssetCachePath { get; }
    string AssetCachePath { get; }
    string DataFolder { get; }
}

public sealed class DefaultAssetCachePathProvider(IPlatform platform) : IAssetCachePathProvider
{
    public const string Directory = "assets-cache";

    public string RelativeAssetCachePath { get; } = Path.Combine(RemoteShopConstants.RootStorageDir, Directory);

    /// <summary>
    /// Joined anew on each read, so it follows the platform's current data folder.
    /// </summary>
    public string AssetCachePath => Path.Combine(DataFolder, RelativeAssetCachePath);

    public string DataFolder => platform.DataFolder;
}
