using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>Takes the price first; if the history then refuses the entry, the currency stays spent.</summary>
public sealed class InGameCurrencyPurchaseStrategy(IInGameCurrencyStore store, IShopPurchaseRecorder recorder)
    : IShopPurchaseStrategy
{
    public ShopPurchaseType PurchaseType => ShopPurchaseType.InGameCurrency;

    public IPromise Process(IShopPackageModel offer)
    {
        if (!store.TryPurchase(offer))
            return Promise.Reject(new InvalidOperationException("Purchase Failed!"));
        return recorder.TryRecordAndPayOut(offer)
            ? Promise.Resolve()
            : Promise.Reject(new InvalidOperationException(ShopPurchaseRecorder.CreationFailed));
    }
}
