using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

public sealed record RemoteShopPurchaseSuccessEvent(string PackageId, ShopPurchaseType PurchaseType);

public interface IRemoteShopEventBus
{
    /// <summary>Does not replay.</summary>
    IObservable<RemoteShopPurchaseSuccessEvent> OnPurchaseSuccess { get; }

    /// <summary>Sent to every subscriber before it returns; always after the payout.</summary>
    void PublishPurchaseSuccess(IShopPackageModel offer);
}
