using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>Buys an offer of one payment type. The mediator holds exactly one for each type.</summary>
public interface IShopPurchaseStrategy
{
    ShopPurchaseType PurchaseType { get; }

    IPromise Process(IShopPackageModel offer);
}
