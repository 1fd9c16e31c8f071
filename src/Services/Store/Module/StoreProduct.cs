/*
 * Holds the data that passes between the store and the game: what a product is, what it costs, and
 * the outcomes of starting the store or buying. Definition and metadata are fixed when a
 * StoreProduct is made, while its receipt and transaction id change with purchases.
 */
using CountingHouse.Services.RemoteShop;

namespace CountingHouse.Services.Store.Module;

public sealed record ProductDefinition(string Id, string StoreSpecificId, StoreProductType Type);

public sealed record ProductMetadata(decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);

/// <summary>A product as the store knows it. After a purchase it carries that purchase's receipt.</summary>
public sealed class StoreProduct(ProductDefinition definition, ProductMetadata metadata)
{
    public ProductDefinition Definition { get; } = definition;
    public ProductMetadata Metadata { get; } = metadata;
    /// <summary>
    /// Null until a purchase is delivered. One product object serves all its purchases, so a later
    /// delivery overwrites this and TransactionId.
    /// </summary>
    public string? Receipt { get; set; }
    public string? TransactionId { get; set; }
}

public sealed record PurchaseEvent(StoreProduct PurchasedProduct);

public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable = 0,
    NoProductsAvailable = 1,
    AppNotKnown = 2,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    Unknown = 7,
}
