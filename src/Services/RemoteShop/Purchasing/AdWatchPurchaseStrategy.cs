/*
 * Buys an offer by having its video watched. The ad store's promise settles first, and only its
 * success leads on to the recorder; a rejection from the store goes to the caller unchanged.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>Nothing is recorded until the video was watched to the end.</summary>
public sealed class AdWatchPurchaseStrategy(IAdWatchStore store, IShopPurchaseRecorder recorder) : IShopPurchaseStrategy
{
    public ShopPurchaseType PurchaseType => ShopPurchaseType.AdWatch;

    public IPromise Process(IShopPackageModel offer) =>
        Promise.Create(result =>
            store
                .TryPurchase(offer)
                .Then(
                    () =>
                    {
                        // False means the history refused the entry, so nothing is paid out
                        // although the video was watched.
                        if (recorder.TryRecordAndPayOut(offer))
                            result.Resolve();
                        else
                            result.Reject(new InvalidOperationException(ShopPurchaseRecorder.CreationFailed));
                    },
                    result.Reject
                )
        );
}
