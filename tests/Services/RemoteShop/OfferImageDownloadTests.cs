/*
 * Downloads offer pictures over real HTTP from a local test server and checks that found bytes
 * arrive unchanged, while a missing file and a closed port both end in RemoteAssetDataException.
 */
using CountingHouse.Services.RemoteShop.Images;
using CountingHouse.Services.RemoteShop.Images.Caching;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class OfferImageDownloadTests
{
    [Fact]
    public void A_picture_comes_over_http_and_a_missing_or_unreachable_one_is_refused()
    {
        using var backend = new LiveBackend();
        using var rig = new EngineRig();
        var png = ImageRig.Png();
        backend.Server.Images["coin.png"] = png;
        var downloader = new WebOfferImageDownloader(rig.Platform);

        // Success and failure are stored under the same name, so three entries mean that all
        // requests have settled, in whatever order. Waiting for successes alone would never end.
        var results = new Dictionary<string, object>();
        foreach (
            var (name, url) in new[]
            {
                ("found", backend.Server.Address + "/images/coin.png"),
                ("missing", backend.Server.Address + "/images/none.png"),
                ("closed", "http://127.0.0.1:9/coin.png"),
            }
        )
            downloader.Get(url).Then(bytes => results[name] = bytes, error => results[name] = error);
        rig.WaitFor(() => results.Count == 3);

        Assert.Equal(png, results["found"]);
        Assert.IsType<RemoteAssetDataException>(results["missing"]);
        Assert.IsType<RemoteAssetDataException>(results["closed"]);
    }
}
