namespace CountingHouse.Services.Store.Validation.Attribution;

/// <summary>Hands a purchase to the attribution service, which checks its receipt and counts its revenue.</summary>
public interface IAttributionValidationService
{
    bool IsTracked(string productId);

    void ValidatePurchase(
        string storeId,
        string currency,
        string priceString,
        string type,
        string itemId,
        string transactionId,
        string signature,
        string payloadJson
    );
}

/// <summary>The attribution service's answers, in no particular relation to the purchase asked about.</summary>
public interface IAttributionValidationCallbacks
{
    IObservable<string> OnReceiptValidationCompleted { get; }
    IObservable<string> OnReceiptValidationFailed { get; }
}
