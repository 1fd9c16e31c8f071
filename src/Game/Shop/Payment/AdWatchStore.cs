/*
 * Runs a purchase that is paid for by watching a rewarded video. The offer's id, name and contents
 * are gathered into a context, which goes to the shop's video placement when it is shown. The
 * returned promise then settles from the video's outcome; granting the items is not done here.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Placements;
using Newtonsoft.Json;

namespace CountingHouse.Game.Shop.Payment;

/// <summary>Pays for an offer with a video watched to the end; the video's context names the offer.</summary>
public sealed class AdWatchStore(IRewardedVideoCollectionModel<AdLocation> videos) : IAdWatchStore
{
    private readonly IRewardedVideoModel<AdLocation> _placement = videos[AdLocation.RemoteShopPurchase];

    /// <summary>A video not watched to the end: the purchase has failed, and is logged as any failure is.</summary>
    public const string AdWatchFailed = "AdWatch Failed!";

    /// <summary>
    /// One line of the offer's contents as written into the video's context. The item type is
    /// carried as its string form, not its number.
    /// </summary>
    public sealed record SerializableShopItem(int Id, double Amount, string GameItemType, int Subtype);

    /// <summary>
    /// Resolves only when the video finishes. A caller must handle rejection too, since it covers
    /// both an unfinished video and a failure to show one.
    /// </summary>
    public IPromise TryPurchase(IShopPackageModel offer)
    {
        // Copied into an array before the video starts, so the context describes the offer as it
        // was when the purchase was requested.
        var content = offer
            .Content.PackageItems.Select(item => new SerializableShopItem(
                item.Id,
                item.Amount,
                ((GameItemType)item.GameItemType).GetStringRepresentation()!,
                item.Subtype
            ))
            .ToArray();
        var context = new Dictionary<string, object>
        {
            ["ShopPackageId"] = offer.PackageId,
            ["ShopPackageName"] = offer.PackageName,
            ["Content"] = ReflectedJson.Write(content),
        };
        return Promise.Create(result =>
            _placement
                .Show(context)
                .Then(
                    (AdResponse response) =>
                    {
                        // Any result other than Finished rejects with AdWatchFailed, while an
                        // error from Show itself is passed on unchanged.
                        if (response.Result == RewardedVideoResult.Finished)
                            result.Resolve();
                        else
                            result.Reject(new InvalidOperationException(AdWatchFailed));
                    },
                    result.Reject
                )
        );
    }
}
