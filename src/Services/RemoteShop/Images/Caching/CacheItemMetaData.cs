namespace CountingHouse.Services.RemoteShop.Images.Caching;

public enum TextureAssetType
{
    /// <summary>An image file as it came.</summary>
    UncompressedTexture = 0,

    /// <summary>The folder of an unpacked package.</summary>
    CompressedTexture = 1,
}

/// <summary>What the cache knows of one address; kept in a meta file beside the data.</summary>
/// <param name="CacheDataPath">Relative to <paramref name="DataFolder"/>.</param>
public sealed record CacheItemMetaData(
    string SourceUrl,
    string CacheDataPath,
    TextureAssetType Type,
    DateTime CreatedAtUtc,
    int Version,
    bool IsBroken,
    string DataFolder
)
{
    public string FullCacheDataPath => Path.Combine(DataFolder, CacheDataPath);

    /// <summary>The data's path with its extension replaced.</summary>
    public string MetaPath => Path.ChangeExtension(FullCacheDataPath, ".meta");
}
