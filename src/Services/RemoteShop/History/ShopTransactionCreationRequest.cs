/*
 * Carries what is needed to record one purchase, from the caller through the history model to the
 * savegame factory. It refers to the live offer, which is copied when the record is created.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.History;

public interface IShopTransactionCreationRequest
{
    string PurchaseId { get; }
    DateTime PurchasedAtUtc { get; }

    /// <summary><see cref="DateTime.MinValue"/> for an entry that is not paid out yet.</summary>
    DateTime ConsumedAtUtc { get; }
    IShopPackageModel PackageModel { get; }
    /// <summary>
    /// Empty for a purchase made outside the store, as are the receipt and, through Create, the
    /// restore flag is false.
    /// </summary>
    string StoreTransactionId { get; }
    string StoreReceipt { get; }
    bool IsRestorePurchase { get; }
}

/// <summary>
/// With a consumed time of DateTime.MinValue the recorded purchase reports IsConsumed as false and
/// awaits Consume; another time records it as already paid out.
/// </summary>
public sealed record ShopTransactionCreationRequest(
    string PurchaseId,
    DateTime PurchasedAtUtc,
    DateTime ConsumedAtUtc,
    IShopPackageModel PackageModel,
    string StoreTransactionId,
    string StoreReceipt,
    bool IsRestorePurchase
) : IShopTransactionCreationRequest
{
    /// <summary>A purchase that did not go through the store.</summary>
    public static ShopTransactionCreationRequest Create(
        string purchaseId,
        DateTime purchasedAtUtc,
        DateTime consumedAtUtc,
        IShopPackageModel offer
    ) => new(purchaseId, purchasedAtUtc, consumedAtUtc, offer, "", "", false);
}
