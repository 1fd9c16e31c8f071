/*
 * Reports shop purchases to analytics along two paths that Initialize subscribes. A validated
 * receipt is matched to the purchase history and published to the data platform as a real-money
 * purchase. A successful shop purchase is published as an economy transaction, but only if it was
 * free. Both paths need the offer to be in the catalogue, since the reports take their details
 * from it.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.Store.Validation.Attribution;
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Payloads;
using CountingHouse.Services.Telemetry.Payloads.Iap;

namespace CountingHouse.Game.Shop.Analytics;

/// <summary>
/// Reports what a gift brought. A purchase for gold reports itself when the gold is taken, and one for a video
/// through its video; money waits for its receipt to be checked.
/// </summary>
public sealed class ShopPurchaseTrackingModel(
    IRemoteShopEventBus events,
    IRemoteShopPackageCollectionModel catalogue,
    IRemoteShopPurchaseHistoryModel history,
    IAttributionValidationEventBus validations,
    IShopEconomyTransactionPayloadFactory payloads,
    IEconomyTransactionEventBus transactions,
    IDataPlatformSdk dataPlatform,
    ILogger logger
) : AbstractDisposableFeature, IInitializable
{
    public void Initialize()
    {
        // The two Track overloads are told apart by the event's type, so each subscription picks
        // its own.
        validations.OnSuccess.Subscribe(Track).AddTo(Disposer);
        events.OnPurchaseSuccess.Subscribe(Track).AddTo(Disposer);
    }

    // A purchase that the history does not know, or an offer that has left, is not reported.
    private void Track(AttributionValidationSucceededEvent validated)
    {
        // The validation event is not used for a package id, so the history supplies it. Both ids
        // must match exactly, including case, and the first match is taken.
        var entry = history.All.FirstOrDefault(each =>
            string.Equals(each.StoreId, validated.StoreId, StringComparison.Ordinal)
            && string.Equals(each.PurchaseId, validated.PurchaseId, StringComparison.Ordinal)
        );
        // A missing history entry becomes an empty id instead of null, so an unknown purchase and
        // a departed offer leave by the same return.
        if (!catalogue.TryGet(entry?.PackageId ?? "", out var offer))
            return;
        // The offer supplies only the package name; the ids, price and currency come from the
        // validated event.
        dataPlatform.Publish(
            new IapPurchaseSucceededPayload
            {
                Type = offer.PackageName,
                ItemStoreId = validated.StoreId,
                TransactionId = validated.TransactionId,
                LocalPrice = validated.LocalPrice,
                CurrencyCode = validated.CurrencyCode,
            }
        );
    }

    private void Track(RemoteShopPurchaseSuccessEvent purchase)
    {
        // Checked before the payment type, so a purchase whose offer is gone ends here without a
        // log entry, whatever its type.
        if (!catalogue.TryGet(purchase.PackageId, out var offer))
            return;
        switch (purchase.PurchaseType)
        {
            // Listed by name so that they pass silently and the default is left for values nobody
            // has considered. Publishing here as well would count a purchase twice where it is
            // already reported elsewhere.
            case ShopPurchaseType.Invalid
            or ShopPurchaseType.RealMoney
            or ShopPurchaseType.InGameCurrency
            or ShopPurchaseType.AdWatch:
                break;
            case ShopPurchaseType.Free:
                // For a free offer the payload lists the received items, spends nothing and has
                // RemoteShopFree as its source.
                transactions.Publish(payloads.CreateShopPurchasePayload(offer));
                break;
            // A payment type without a case is logged and not reported, and no exception reaches
            // the event's sender from here.
            default:
                logger.Error("Cannot handle Data Tracking for PurchaseType: {0}", purchase.PurchaseType);
                break;
        }
    }
}
