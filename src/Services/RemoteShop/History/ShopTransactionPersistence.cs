/*
 * Wraps the raw savegame records of a purchase and its items for the history model. Values fixed
 * at purchase are read straight from the record and have no setter. The three that change at
 * payout, namely the consumed time, transaction id and receipt, are reactive properties whose
 * callbacks write into the same record. Reading and writing thus share one record, the one held in
 * the savegame collection.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Services.RemoteShop.History;

public interface IShopTransactionItemPersistence
{
    int Id { get; }
    double Amount { get; }
    int GameItemType { get; }
    int Subtype { get; }
}

/// <summary>
/// Reads through to the item record and offers no way to change it.
/// </summary>
public sealed class ShopTransactionItemPersistence(ShopTransactionItemSavegame savegame)
    : IShopTransactionItemPersistence
{
    public int Id => savegame.Id;
    public double Amount => savegame.Amount;
    public int GameItemType => savegame.GameItemType;
    public int Subtype => savegame.Subtype;

    public sealed class Factory
        : CustomFactory<ShopTransactionItemSavegame, IShopTransactionItemPersistence, ShopTransactionItemPersistence>;
}

public interface IShopTransactionPersistence
{
    string PurchaseId { get; }
    string PackageId { get; }
    DateTime PurchasedAtUtc { get; }
    /// <summary>
    /// Writable here because ShopTransactionModel.Consume sets it; the model passes it on as
    /// read-only. The same holds for the transaction id and the receipt.
    /// </summary>
    IReactiveProperty<DateTime> ConsumedAtUtc { get; }
    IReadOnlyList<IShopTransactionItemPersistence> Items { get; }
    ShopPurchaseType PurchaseType { get; }
    string StoreId { get; }
    IReactiveProperty<string> StoreTransactionId { get; }
    IReactiveProperty<string> StoreReceipt { get; }
    double StoreCost { get; }
    bool IsRestorePurchase { get; }
    int CurrencyType { get; }
    double CurrencyCost { get; }
}

public sealed class ShopTransactionPersistence : AbstractPersistence, IShopTransactionPersistence
{
    /// <summary>
    /// The same instance that lies in the savegame; replacing it with a copy would cut payout
    /// changes off from what is saved.
    /// </summary>
    private readonly ShopTransactionSavegame _savegame;

    public ShopTransactionPersistence(ShopTransactionSavegame savegame, ShopTransactionItemPersistence.Factory items)
    {
        _savegame = savegame;
        // Starts from the saved value, and the callback carries a change back to the field.
        // Writing the savegame field directly would bypass the property and its subscribers.
        ConsumedAtUtc = CreateSyncedProperty(savegame.ConsumedAtUtc, value => savegame.ConsumedAtUtc = value);
        // A null in the record becomes an empty string, so the property starts with a value that
        // matches its non-null type.
        StoreTransactionId = CreateSyncedProperty(
            savegame.StoreTransactionId ?? "",
            value => savegame.StoreTransactionId = value
        );
        StoreReceipt = CreateSyncedProperty(savegame.StoreReceipt ?? "", value => savegame.StoreReceipt = value);
        // Wrapped once into a list, so an item added to the record afterwards would not appear
        // here.
        Items = [.. savegame.Items.Select(items.Create)];
    }

    public string PurchaseId => _savegame.PurchaseId;
    public string PackageId => _savegame.PackageId;
    public DateTime PurchasedAtUtc => _savegame.PurchasedAtUtc;
    public IReactiveProperty<DateTime> ConsumedAtUtc { get; }
    public IReadOnlyList<IShopTransactionItemPersistence> Items { get; }
    public ShopPurchaseType PurchaseType => _savegame.PurchaseType;
    /// <summary>
    /// An absent store id reads as an empty string, so callers need no null check; the record
    /// itself keeps its null.
    /// </summary>
    public string StoreId => _savegame.StoreId ?? "";
    public IReactiveProperty<string> StoreTransactionId { get; }
    public IReactiveProperty<string> StoreReceipt { get; }
    public double StoreCost => _savegame.StoreCost;
    public bool IsRestorePurchase => _savegame.IsRestorePurchase;
    public int CurrencyType => _savegame.CurrencyType;
    public double CurrencyCost => _savegame.CurrencyCost;

    public sealed class Factory
        : CustomFactory<ShopTransactionSavegame, IShopTransactionPersistence, ShopTransactionPersistence>;
}
