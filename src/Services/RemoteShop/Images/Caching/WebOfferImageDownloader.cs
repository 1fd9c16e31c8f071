/*
 * Fetches one picture through the platform's web client and settles a promise with its bytes or a
 * RemoteAssetDataException.
 */
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Services.RemoteShop.Images.Caching;

/// <summary>A plain GET of an offer picture. Redirects are not followed, and a reply is read up to a picture's size.</summary>
public sealed class WebOfferImageDownloader(IPlatform platform) : IOfferImageDownloader
{
    public const long MaxImageBytes = 16 * 1024 * 1024;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public IPromise<byte[]> Get(string url) =>
        Promise.Create<byte[]>(resolver =>
            platform
                .Web.Send(new WebRequest(WebMethod.Get, url) { Timeout = Timeout, MaxResponseBytes = MaxImageBytes })
                .OnComplete(response =>
                {
                    // An empty body fails even when the reply is no error, since it holds no
                    // picture.
                    if (response.IsError || response.Body is not { Length: > 0 } body)
                        resolver.Reject(new RemoteAssetDataException(Failure(response)));
                    else
                        resolver.Resolve(body);
                })
        );

    /// <summary>
    /// An empty success has no error text, so its message gives the status, such as "The image
    /// server answered 200".
    /// </summary>
    private static string Failure(WebResponse response) =>
        response.Error.Length > 0 ? response.Error : $"The image server answered {response.StatusCode}";
}
