using Newtonsoft.Json;

namespace CountingHouse.Services.Telemetry.Payloads.Iap;

/// <summary>
/// What every store event says of the product and its offer. Each field is named once, here, and each event adds
/// its own; the serialiser puts a derived type's members first, so these carry an order.
/// </summary>
public abstract record IapPayload : IDataPlatformPayload
{
    [JsonProperty(Order = -3)]
    public required string Type { get; init; }

    [JsonProperty(Order = -3)]
    public required string ItemStoreId { get; init; }

    [JsonProperty(Order = -3)]
    public required decimal LocalPrice { get; init; }

    [JsonProperty(Order = -3)]
    public required string CurrencyCode { get; init; }

    [JsonProperty(Order = -3)]
    public int? OfferId { get; init; }

    [JsonProperty(Order = -3)]
    public string? OfferName { get; init; }

    [JsonProperty(Order = -3)]
    public Dictionary<string, int>? Content { get; init; }

    [JsonProperty(Order = -3)]
    public string? KestraneOfferId { get; init; }

    [JsonProperty(Order = -3)]
    public int? KestraneOfferVersion { get; init; }

    public abstract string GetEventName();
}

public sealed record IapImpressionPayload : IapPayload
{
    public required string ImpressionType { get; init; }
    public PredictionReceivedPayload? PredictionContext { get; init; }

    public override string GetEventName() => nameof(DataPlatformEventName.IapImpression);
}

/// <summary>A store purchase: the receipt's transaction and its raw text, once it has one.</summary>
public abstract record IapPurchasePayload : IapPayload
{
    public string? TransactionId { get; init; }
    public string? ReceiptRaw { get; init; }
}

public sealed record IapPurchaseSucceededPayload : IapPurchasePayload
{
    public override string GetEventName() => nameof(DataPlatformEventName.IapPurchaseSucceeded);
}

public sealed record IapPurchaseValidatedPayload : IapPurchasePayload
{
    public override string GetEventName() => nameof(DataPlatformEventName.IapPurchaseValidated);
}

public sealed record IapPurchaseCancelledPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.IapPurchaseCancelled);
}
