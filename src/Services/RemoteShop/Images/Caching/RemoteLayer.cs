/*
 * Delivers an image's bytes for an address, from the content folder or through the downloader. Get
 * joins callers of the same address, Fetch chooses the source, and web requests wait in a queue.
 * Dispatch starts them while a slot is free, and each finished request frees its slot and calls
 * Dispatch again. The count and the collections have no locks, so calls and callbacks must stay on
 * one thread.
 */
namespace CountingHouse.Services.RemoteShop.Images.Caching;

public interface IRemoteLayer
{
    IPromise<byte[]> Get(string url);
}

/// <summary>Fetches an image's bytes over HTTP. The backend's client provides it; until then nothing is downloaded.</summary>
public interface IOfferImageDownloader
{
    IPromise<byte[]> Get(string url);
}

/// <summary>
/// Fetches at most three images at once, in the order asked for, and one address only once at a time. Only http and
/// https addresses leave the machine, and shipped images are read from the content folder.
/// </summary>
public sealed class RemoteLayer : IRemoteLayer
{
    public const int MaxConcurrentDownloads = 3;

    private readonly Dictionary<string, IPromise<byte[]>> _ongoingPromises = [];
    private readonly Queue<(string Url, IResolver<byte[]> Resolver)> _requestsQueue = [];
    private readonly IOfferImageDownloader? _downloader;
    private readonly IPlatform _platform;
    private bool _isDisposed;
    private int _currentlyDownloadingCount;

    public RemoteLayer(IPlatform platform, IDisposer disposer, IOfferImageDownloader? downloader = null)
    {
        (_platform, _downloader) = (platform, downloader);
        // Disposal only stops new requests from starting; those already running still settle their
        // promises.
        disposer.OnDisposal(() => _isDisposed = true);
    }

    public IPromise<byte[]> Get(string url)
    {
        if (_ongoingPromises.TryGetValue(url, out var ongoing))
            return ongoing;

        var fetch = Fetch(url);
        _ongoingPromises[url] = fetch;
        // The entry is stored first, so that even a removal that runs at once finds it. Callers
        // get fetch itself, not this chain, and so still see its failure.
        fetch.Finally(() => _ongoingPromises.Remove(url)).Catch();
        return fetch;
    }

    private IPromise<byte[]> Fetch(string url)
    {
        // Must come before the scheme check: a shipped address is https too and would otherwise go
        // to the downloader.
        if (ShippedImages.IsShipped(url))
            return ShippedImages.TryResolve(url, _platform.ContentFolder, out var path)
                ? RemoteAssetsIO.ReadAllBytesAsync(path)
                : Promise.Reject<byte[]>(new RemoteAssetDataException("Not the name of a shipped image: " + url));

        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return Promise.Reject<byte[]>(new InvalidOperationException("Only http and https addresses are fetched"));
        if (_downloader is null)
            return Promise.Reject<byte[]>(
                new InvalidOperationException("Offer images are not downloaded on this machine")
            );

        return GetFromServer(url);
    }

    private IPromise<byte[]> GetFromServer(string url) =>
        Promise.Create<byte[]>(resolver =>
        {
            _requestsQueue.Enqueue((url, resolver));
            Dispatch();
        });

    private void Dispatch()
    {
        // TryDequeue stands last because it removes the request: with three running, a fourth
        // stays queued until the count falls to two.
        while (
            !_isDisposed
            && _currentlyDownloadingCount < MaxConcurrentDownloads
            && _requestsQueue.TryDequeue(out var next)
        )
            SendRequest(next.Url, next.Resolver);
    }

    private void SendRequest(string url, IResolver<byte[]> resolver)
    {
        _currentlyDownloadingCount++;
        _downloader!
            .Get(url)
            .Then(
                bytes =>
                {
                    // The slot is freed before the caller is told, so a Get made from its callback
                    // can already use it.
                    _currentlyDownloadingCount--;
                    resolver.Resolve(bytes);
                    Dispatch();
                },
                failure =>
                {
                    _currentlyDownloadingCount--;
                    resolver.Reject(failure);
                    Dispatch();
                }
            );
    }
}
