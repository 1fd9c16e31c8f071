using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.History;

/// <summary>One purchase. It is consumed, that is paid out, once its consumed time is not the minimum.</summary>
public interface IShopTransactionModel
{
    string PurchaseId { get; }
    string PackageId { get; }
    DateTime PurchasedAtUtc { get; }
    IReadOnlyReactiveProperty<DateTime> ConsumedAtUtc { get; }
    IReadOnlyList<IShopPackageItem> Items { get; }
    ShopPurchaseType PurchaseType { get; }
    string StoreId { get; }
    IReadOnlyReactiveProperty<string> StoreTransactionId { get; }
    IReadOnlyReactiveProperty<string> StoreReceipt { get; }
    double StoreCost { get; }
    bool IsRestorePurchase { get; }
    int CurrencyType { get; }
    double CurrencyCost { get; }

    /// <summary>Writes the transaction id, then the consumed time, then the receipt, each at once.</summary>
    void Consume(string storeTransactionId, string storeReceipt);
}

public static class ShopTransactionExtensions
{
    public static bool IsConsumed(this IShopTransactionModel transaction) =>
        transaction.ConsumedAtUtc.Value != DateTime.MinValue;
}
