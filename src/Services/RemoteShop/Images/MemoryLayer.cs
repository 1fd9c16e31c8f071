/*
 * Shares one loaded texture and sprite among the users of an address. The first Get runs the chain
 * from cache to texture to sprite and stores its promise; later calls reuse it. Each caller gets
 * its own handle, which adds one to the address's count, and releasing it leads to Unload.
 */
using CountingHouse.Services.RemoteShop.Images.Caching;
using CountingHouse.Services.RemoteShop.Images.Textures;

namespace CountingHouse.Services.RemoteShop.Images;

public interface IMemoryLayer
{
    IPromise<ILoadedResource> Get(string url);
}

/// <summary>One picture for each address, while any view holds a handle of it.</summary>
public sealed class MemoryLayer(
    ITextureFactory textures,
    ISpriteFactory sprites,
    IRemoteShopLogger logger,
    ICacheLayer cache
) : IMemoryLayer
{
    private readonly Dictionary<string, IPromise<(OfferTexture Texture, Sprite Sprite)>> _loadedObjects = [];
    private readonly KeyedCounter<string> _loadedObjectsReferenceCounter = new();

    public IPromise<ILoadedResource> Get(string url)
    {
        if (!_loadedObjects.TryGetValue(url, out var loading))
        {
            loading = cache
                .Get(url)
                .ThenContinueWith(textures.Create)
                .ThenSelect(texture => (texture, sprites.Create(texture)))
                .Handle(failure => HandleParsingError(url, failure));
            _loadedObjects[url] = loading;
        }
        // The count rises only here, after a successful load, so a failed one leaves no count
        // behind.
        return loading.ThenSelect(loaded => CreateLoadedResource(url, loaded.Sprite));
    }

    private ILoadedResource CreateLoadedResource(string url, Sprite sprite)
    {
        _loadedObjectsReferenceCounter.Increment(url);
        return new LoadedResource(logger, sprite, () => Unload(url));
    }

    private void HandleParsingError(string url, Exception failure)
    {
        // Only bad data invalidates the cached record; other failures, such as a file that could
        // not be read, leave it alone.
        if (failure is RemoteAssetDataException)
            cache.Invalidate(url);
        logger.Error($"Couldn't load asset {url} into memory: {failure.Message}");
    }

    private void Unload(string url)
    {
        // Without a count the indexer below would throw.
        if (!_loadedObjectsReferenceCounter.TryGet(url, out _))
            return;
        _loadedObjectsReferenceCounter.Decrement(url);
        // With two handles, the first release takes the count from 2 to 1 and keeps the picture;
        // the second reaches 0 and disposes it.
        if (_loadedObjectsReferenceCounter[url] >= 1)
            return;
        if (_loadedObjects.TryGetValue(url, out var loaded))
            loaded.Then(DisposeObject);
        SafeRemoveByUrl(url);
    }

    /// <summary>The texture goes with the sprite drawn from it.</summary>
    private static void DisposeObject((OfferTexture Texture, Sprite Sprite) loaded) => loaded.Texture.Dispose();

    private void SafeRemoveByUrl(string url)
    {
        _loadedObjects.Remove(url);
        _loadedObjectsReferenceCounter.Remove(url);
    }
}
