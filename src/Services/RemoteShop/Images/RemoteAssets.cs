namespace CountingHouse.Services.RemoteShop.Images;

/// <summary>Offer images by address, loaded when first shown.</summary>
public interface IRemoteAssetsProvider
{
    IRemoteAsset GetRemoteAsset(string url);
}

public interface IRemoteAsset
{
    /// <summary>A new handle each call; release each once.</summary>
    IPromise<ILoadedResource> Get();
}

/// <summary>One use of a loaded image. The image lives until its last handle is released.</summary>
public interface ILoadedResource
{
    /// <summary>Null once released.</summary>
    Sprite? Object { get; }
    void Unload();
    void AddTo(IDisposer disposer, Action onDispose);
}

public sealed class RemoteTextureAssetsProvider(IMemoryLayer memory) : IRemoteAssetsProvider
{
    public IRemoteAsset GetRemoteAsset(string url) => new TextureRemoteAsset(memory, url);
}

public sealed class TextureRemoteAsset(IMemoryLayer memory, string url) : IRemoteAsset
{
    public IPromise<ILoadedResource> Get() => memory.Get(url);
}

public sealed class LoadedResource(IRemoteShopLogger logger, Sprite sprite, Action onUnload) : ILoadedResource
{
    private bool _unloaded;

    public Sprite? Object { get; private set; } = sprite;

    public void Unload()
    {
        if (_unloaded)
        {
            logger.Error("This resource reference has already been disposed");
            return;
        }
        Object = null;
        _unloaded = true;
        onUnload();
    }

    public void AddTo(IDisposer disposer, Action onDispose)
    {
        disposer.OnDisposal(onDispose);
        disposer.OnDisposal(Unload);
    }
}

/// <summary>The data of an address cannot be made into an image; a record of it is marked broken.</summary>
public sealed class RemoteAssetDataException(string message, Exception? inner = null) : Exception(message, inner);
