/*
 * Announces purchases that the attribution service has confirmed. AttributionPurchaseValidator
 * calls PublishValidationSuccess, which flattens the purchase into an event and sends it to the
 * subscribers of OnSuccess.
 */
namespace CountingHouse.Services.Store.Validation.Attribution;

/// <param name="LocalPrice">The whole price, as the store shows it.</param>
public sealed record AttributionValidationSucceededEvent(
    string PurchaseId,
    string ProductId,
    string StoreId,
    string TransactionId,
    decimal LocalPrice,
    string CurrencyCode
);

public interface IAttributionValidationEventBus
{
    IObservable<AttributionValidationSucceededEvent> OnSuccess { get; }
    void PublishValidationSuccess(PurchaseValidationDto dto);
}

public sealed class AttributionValidationEventBus : IAttributionValidationEventBus
{
    private readonly Signal<AttributionValidationSucceededEvent> _onSuccess = new();

    public IObservable<AttributionValidationSucceededEvent> OnSuccess => _onSuccess;

    /// <summary>
    /// Takes the full LocalizedPrice, not the reduced share that the validator sends to the
    /// service: 9.99 stays 9.99. A null transaction id becomes empty.
    /// </summary>
    public void PublishValidationSuccess(PurchaseValidationDto dto) =>
        _onSuccess.OnNext(
            new(
                dto.PurchaseId,
                dto.ProductId,
                dto.Product.Definition.StoreSpecificId,
                dto.Product.TransactionId ?? "",
                dto.Product.Metadata.LocalizedPrice,
                dto.Product.Metadata.IsoCurrencyCode
            )
        );
}
