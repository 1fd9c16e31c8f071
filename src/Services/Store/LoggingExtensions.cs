using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Services.Store;

/// <summary>One-line forms of the store's records for log messages. Receipts never appear in them.</summary>
public static class LoggingExtensions
{
    public static string IdsToString(this StorePurchaseTransaction transaction) =>
        $"PurchaseId {transaction.PurchaseId} | ProductId {transaction.ProductId} | StoreId {transaction.StoreId} | TransactionId {transaction.TransactionId}";

    public static string IdsToString(this StorePurchaseRequest request) =>
        $"PurchaseId {request.PurchaseId} | ProductId {request.ProductId} | StoreId {request.StoreId}";

    public static string IdsToString(this StoreProduct? product) =>
        product is null ? "" : $"ProductId {product.Definition.Id} | StoreId {product.Definition.StoreSpecificId}";

    public static string IdsToString(this PurchaseEvent purchase) => purchase.PurchasedProduct.IdsToString();

    /// <summary>A receipt proves a payment, so a log says only whether there is one.</summary>
    public static string MaskReceipt(string? receipt) =>
        string.IsNullOrEmpty(receipt) ? "(none)" : $"(hidden, {receipt.Length} characters)";
}
