/*
 * Goes straight to the recorder, as there is no price to take first, and turns a refused history
 * entry into a rejected promise.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

public sealed class FreePurchaseStrategy(IShopPurchaseRecorder recorder) : IShopPurchaseStrategy
{
    public ShopPurchaseType PurchaseType => ShopPurchaseType.Free;

    public IPromise Process(IShopPackageModel offer) =>
        recorder.TryRecordAndPayOut(offer)
            ? Promise.Resolve()
            : Promise.Reject(new InvalidOperationException(ShopPurchaseRecorder.CreationFailed));
}
