using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Game.Shop.Analytics;

/// <summary>
/// Reports what a gift brought. A purchase for gold reports itself when the gold is taken, and one for a video
/// through its video; money waits for its receipt to be checked.
/// </summary>
public sealed class ShopPurchaseTrackingModel(
    IRemoteShopEventBus events,
    IRemoteShopPackageCollectionModel catalogue,
    IShopEconomyTransactionPayloadFactory payloads,
    IEconomyTransactionEventBus transactions,
    ILogger logger
) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => events.OnPurchaseSuccess.Subscribe(Track).AddTo(Disposer);

    private void Track(RemoteShopPurchaseSuccessEvent purchase)
    {
        if (!catalogue.TryGet(purchase.PackageId, out var offer))
            return;
        switch (purchase.PurchaseType)
        {
            case ShopPurchaseType.Invalid
            or ShopPurchaseType.RealMoney
            or ShopPurchaseType.InGameCurrency
            or ShopPurchaseType.AdWatch:
                break;
            case ShopPurchaseType.Free:
                transactions.Publish(payloads.CreateShopPurchasePayload(offer));
                break;
            default:
                logger.Error("Cannot handle Data Tracking for PurchaseType: {0}", purchase.PurchaseType);
                break;
        }
    }
}
