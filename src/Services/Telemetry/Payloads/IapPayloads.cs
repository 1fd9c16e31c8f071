/*
 * Defines the store events: an impression, and a purchase that succeeded, was validated or was
 * cancelled. IapPayload holds what the first three share, IapPurchasePayload adds the transaction
 * and receipt, and the sealed records supply the event's name. Each derived record repeats its
 * base's parameters and passes them up by position. A parameter that matches an inherited property
 * by name and type declares no new one, so the base's property, with its serialisation order,
 * stays the only one.
 */
using Newtonsoft.Json;

namespace CountingHouse.Services.Telemetry.Payloads;

// The serialiser puts a derived type's members first, so those of the bases carry an order.
public abstract record IapPayload(
    [property: JsonProperty(Order = -3)] string Type,
    [property: JsonProperty(Order = -3)] string ItemStoreId,
    [property: JsonProperty(Order = -3)] decimal LocalPrice,
    [property: JsonProperty(Order = -3)] string CurrencyCode,
    [property: JsonProperty(Order = -3)] int? OfferId,
    [property: JsonProperty(Order = -3)] string? OfferName,
    [property: JsonProperty(Order = -3)] Dictionary<string, int>? Content,
    [property: JsonProperty(Order = -3)] string? KestraneOfferId,
    [property: JsonProperty(Order = -3)] int? KestraneOfferVersion
) : IDataPlatformPayload
{
    public abstract string GetEventName();
}

/// <summary>
/// ImpressionType and PredictionContext are the two properties this record adds. They have no
/// order, which Json.NET treats as -1, so they come after the base's at -3. Content stands before
/// OfferName here but after it in the base, so the argument list below is not a plain copy of the
/// parameters.
/// </summary>
public sealed record IapImpressionPayload(
    string Type,
    string ItemStoreId,
    decimal LocalPrice,
    string CurrencyCode,
    string ImpressionType,
    int? OfferId,
    Dictionary<string, int>? Content,
    string? OfferName,
    PredictionReceivedPayload? PredictionContext,
    string? KestraneOfferId,
    int? KestraneOfferVersion
)
    : IapPayload(
        Type,
        ItemStoreId,
        LocalPrice,
        CurrencyCode,
        OfferId,
        OfferName,
        Content,
        KestraneOfferId,
        KestraneOfferVersion
    )
{
    public override string GetEventName() => nameof(DataPlatformEventName.IapImpression);
}

/// <summary>
/// TransactionId is third here but is not passed to IapPayload, whose third parameter is
/// LocalPrice. Several parameters are strings, so two arguments swapped in a base call can still
/// compile and end up under each other's names.
/// </summary>
public abstract record IapPurchasePayload(
    string Type,
    string ItemStoreId,
    string? TransactionId,
    decimal LocalPrice,
    string CurrencyCode,
    int? OfferId,
    string? OfferName,
    Dictionary<string, int>? Content,
    string? KestraneOfferId,
    int? KestraneOfferVersion,
    string? ReceiptRaw
)
    : IapPayload(
        Type,
        ItemStoreId,
        LocalPrice,
        CurrencyCode,
        OfferId,
        OfferName,
        Content,
        KestraneOfferId,
        KestraneOfferVersion
    );

public sealed record IapPurchaseSucceededPayload(
    string Type,
    string ItemStoreId,
    string? TransactionId,
    decimal LocalPrice,
    string CurrencyCode,
    int? OfferId,
    string? OfferName,
    Dictionary<string, int>? Content,
    string? KestraneOfferId,
    int? KestraneOfferVersion,
    string? ReceiptRaw
)
    : IapPurchasePayload(
        Type,
        ItemStoreId,
        TransactionId,
        LocalPrice,
        CurrencyCode,
        OfferId,
        OfferName,
        Content,
        KestraneOfferId,
        KestraneOfferVersion,
        ReceiptRaw
    )
{
    public override string GetEventName() => nameof(DataPlatformEventName.IapPurchaseSucceeded);
}

public sealed record IapPurchaseValidatedPayload(
    string Type,
    string ItemStoreId,
    string? TransactionId,
    decimal LocalPrice,
    string CurrencyCode,
    int? OfferId,
    string? OfferName,
    Dictionary<string, int>? Content,
    string? KestraneOfferId,
    int? KestraneOfferVersion,
    string? ReceiptRaw
)
    : IapPurchasePayload(
        Type,
        ItemStoreId,
        TransactionId,
        LocalPrice,
        CurrencyCode,
        OfferId,
        OfferName,
        Content,
        KestraneOfferId,
        KestraneOfferVersion,
        ReceiptRaw
    )
{
    public override string GetEventName() => nameof(DataPlatformEventName.IapPurchaseValidated);
}

/// <summary>
/// Not an IapPayload: it has no properties, so a cancellation reports its name and nothing of the
/// product.
/// </summary>
public sealed record IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}
