/*
 * Rejects each offer at once, and stands under the Invalid type, which the mediator looks up when
 * a payment type has no strategy.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

public sealed class FallbackPurchaseStrategy : IShopPurchaseStrategy
{
    public ShopPurchaseType PurchaseType => ShopPurchaseType.Invalid;

    public IPromise Process(IShopPackageModel offer) =>
        Promise.Reject(new InvalidOperationException("Purchase handled by FallbackPurchaseStrategy!"));
}
