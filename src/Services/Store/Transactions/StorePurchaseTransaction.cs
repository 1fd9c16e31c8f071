/*
 * Describes one purchase from its start or restoration until it is finished, in a form that
 * PendingPurchaseCache can save as JSON. The two factory methods make new transactions through the
 * short constructor, while the JSON reader uses the long one. What identifies the purchase is
 * fixed, and the consumption time, transaction id and receipt are filled in later on the same
 * object.
 */
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.Store.Module;
using Newtonsoft.Json;

namespace CountingHouse.Services.Store.Transactions;

/// <summary>One purchase in flight. The cache, the store and the game share the one object.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class StorePurchaseTransaction
{
    /// <summary>
    /// For a purchase without a store result yet: the consumption time starts at DateTime.MinValue,
    /// and the transaction id and receipt start empty.
    /// </summary>
    public StorePurchaseTransaction(
        StorePurchaseMode purchaseMode,
        string purchaseId,
        string productId,
        string storeId,
        DateTime purchasedAtUtc,
        StoreProductType productType
    )
        : this(purchaseMode, purchaseId, productId, storeId, purchasedAtUtc, DateTime.MinValue, productType, "", "") { }

    /// <summary>
    /// The JSON reader matches these parameters to the saved properties by name, ignoring case.
    /// Most properties have no setter, so renaming a parameter without its property would lose that
    /// value on loading.
    /// </summary>
    [JsonConstructor]
    public StorePurchaseTransaction(
        StorePurchaseMode purchaseMode,
        string purchaseId,
        string productId,
        string storeId,
        DateTime purchasedAtUtc,
        DateTime consumedAtUtc,
        StoreProductType productType,
        string transactionId,
        string receipt
    )
    {
        PurchaseMode = purchaseMode;
        PurchaseId = purchaseId;
        ProductId = productId;
        StoreId = storeId;
        PurchasedAtUtc = purchasedAtUtc;
        ConsumedAtUtc = consumedAtUtc;
        ProductType = productType;
        TransactionId = transactionId;
        Receipt = receipt;
    }

    /// <summary>
    /// Serialization is opt-in: a new property is saved only if it carries this attribute, and it
    /// also needs a constructor parameter or a setter to be read back.
    /// </summary>
    [JsonProperty(Order = 0)]
    public StorePurchaseMode PurchaseMode { get; }

    [JsonProperty(Order = 1)]
    public string PurchaseId { get; }

    [JsonProperty(Order = 2)]
    public string ProductId { get; }

    [JsonProperty(Order = 3)]
    public string StoreId { get; }

    [JsonProperty(Order = 4)]
    public DateTime PurchasedAtUtc { get; }

    [JsonProperty(Order = 5)]
    public DateTime ConsumedAtUtc { get; set; }

    [JsonProperty(Order = 6)]
    public StoreProductType ProductType { get; }

    [JsonProperty(Order = 7)]
    public string TransactionId { get; set; }

    [JsonProperty(Order = 8)]
    public string Receipt { get; set; }

    /// <summary>
    /// The ids come from the request and only the type from the product. The request's ProductId
    /// must equal the product's definition id, or PendingPurchaseCache.TryGet will not find the
    /// transaction.
    /// </summary>
    public static StorePurchaseTransaction FromPurchase(StorePurchaseRequest request, StoreProduct product) =>
        new(
            StorePurchaseMode.Default,
            request.PurchaseId,
            request.ProductId,
            request.StoreId,
            request.PurchasedAtUtc,
            product.Definition.Type
        );

    /// <summary>
    /// No request exists here, so the purchase id is empty and the caller supplies the time.
    /// TransactionId and Receipt start empty here as well.
    /// </summary>
    public static StorePurchaseTransaction FromRestore(PurchaseEvent purchase, DateTime purchasedAtUtc) =>
        new(
            StorePurchaseMode.Restore,
            "",
            purchase.PurchasedProduct.Definition.Id,
            purchase.PurchasedProduct.Definition.StoreSpecificId,
            purchasedAtUtc,
            purchase.PurchasedProduct.Definition.Type
        );
}
