/*
 * Defines the data that the savegame holds for shop purchases. The root object owns one
 * collection, whose records carry the purchase, its price and its items.
 * ShopTransactionPersistence wraps a record and writes later changes back into it.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Services.RemoteShop.History;

public sealed class RemoteShopSavegame
{
    public ShopTransactionCollectionSavegame ShopTransactionCollectionSavegame = new();
}

public sealed class ShopTransactionCollectionSavegame : CollectionSavegame<ShopTransactionSavegame>;

/// <summary>A snapshot of an offer at the moment it was bought.</summary>
public sealed class ShopTransactionSavegame
{
    public string PurchaseId = "";
    public string PackageId = "";
    public DateTime PurchasedAtUtc;

    /// <summary>The minimum date until the contents are paid out.</summary>
    public DateTime ConsumedAtUtc;
    /// <summary>
    /// Holds its own item records, filled from the offer at purchase, so a payout does not need the
    /// offer.
    /// </summary>
    public List<ShopTransactionItemSavegame> Items = [];
    public ShopPurchaseType PurchaseType;
    /// <summary>
    /// The store fields may be null here; ShopTransactionPersistence reads null as an empty string.
    /// </summary>
    public string? StoreId;
    public string? StoreTransactionId;
    public string? StoreReceipt;
    public double StoreCost;
    public bool IsRestorePurchase;
    public int CurrencyType;
    public double CurrencyCost;
}

public sealed class ShopTransactionItemSavegame
{
    public int Id;
    public double Amount;
    public int GameItemType;
    public int Subtype;
}
