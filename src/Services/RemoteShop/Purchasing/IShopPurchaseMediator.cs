using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

public interface IShopPurchaseMediator
{
    /// <summary>Resolves once the offer is bought and paid out; a real-money one once its store purchase started.</summary>
    IPromise Purchase(IShopPackageModel offer);
}
