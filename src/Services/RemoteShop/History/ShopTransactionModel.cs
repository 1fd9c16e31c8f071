/*
 * Presents one saved purchase to the rest of the shop. Its properties read through to the
 * persistence, which is also where Consume writes, so the model holds no second copy of the state.
 * Recorded items are wrapped in adapters that have the shape of an offer's items.
 */
using CountingHouse.App.Time;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.History;

public sealed class ShopTransactionModel(IShopTransactionPersistence persistence, IShopTimeService time)
    : IShopTransactionModel
{
    public string PurchaseId => persistence.PurchaseId;
    public string PackageId => persistence.PackageId;
    public DateTime PurchasedAtUtc => persistence.PurchasedAtUtc;
    /// <summary>
    /// Exposed as read-only, so holders of the model can watch the payout state but change it
    /// through Consume.
    /// </summary>
    public IReadOnlyReactiveProperty<DateTime> ConsumedAtUtc => persistence.ConsumedAtUtc;
    /// <summary>
    /// Built once at construction, unlike the properties around it; a purchase's items are fixed
    /// when it is recorded.
    /// </summary>
    public IReadOnlyList<IShopPackageItem> Items { get; } =
    [.. persistence.Items.Select(item => new TransactionItemAdapter(item))];
    public ShopPurchaseType PurchaseType => persistence.PurchaseType;
    public string StoreId => persistence.StoreId;
    public IReadOnlyReactiveProperty<string> StoreTransactionId => persistence.StoreTransactionId;
    public IReadOnlyReactiveProperty<string> StoreReceipt => persistence.StoreReceipt;
    public double StoreCost => persistence.StoreCost;
    public bool IsRestorePurchase => persistence.IsRestorePurchase;
    public int CurrencyType => persistence.CurrencyType;
    public double CurrencyCost => persistence.CurrencyCost;

    /// <summary>
    /// Marks the purchase as paid out. It does not look at an earlier consumed time, so another
    /// call replaces all three values.
    /// </summary>
    public void Consume(string storeTransactionId, string storeReceipt)
    {
        persistence.StoreTransactionId.Value = storeTransactionId;
        // This write turns IsConsumed true. A subscriber reacting to it already finds the new
        // transaction id, but the receipt is still the old one until the next line.
        persistence.ConsumedAtUtc.Value = time.UtcNow;
        persistence.StoreReceipt.Value = storeReceipt;
    }

    public sealed class Factory
        : CustomFactory<IShopTransactionPersistence, IShopTransactionModel, ShopTransactionModel>;
}

/// <summary>Recorded contents look like an offer's, so the payout treats both alike.</summary>
public sealed class TransactionItemAdapter(IShopTransactionItemPersistence item) : IShopPackageItem
{
    public int Id => item.Id;
    public double Amount => item.Amount;
    public int GameItemType => item.GameItemType;
    public int Subtype => item.Subtype;
}
