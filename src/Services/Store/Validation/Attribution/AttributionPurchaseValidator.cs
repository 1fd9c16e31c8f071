/*
 * Reports tracked purchases to the attribution service without making the purchase wait for the
 * answer. Validate queues the purchase and answers true; Start sends the one at the head and
 * listens for the callbacks. Success, failure or timeout leads to Next, which drops the head and
 * starts the one behind it. The queue and the validation lifecycle are shared by these steps, and
 * the lifecycle holds the callback subscriptions of the current report only.
 */
using System.Globalization;
using CountingHouse.Foundation.Utilities.Device;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.Store.Validation.Attribution;

/// <summary>
/// Never holds a purchase up: it lets each one pass at once and reports it to the attribution service behind it, one
/// at a time, because that service's answers do not say which purchase they are about.
/// </summary>
public sealed class AttributionPurchaseValidator(
    IIapStoreLogger logger,
    IAttributionValidationService service,
    IAttributionValidationCallbacks callbacks,
    IAttributionValidationEventBus events,
    IRuntimePlatformService platform,
    ICustomLifecycle validation
) : IStorePurchaseValidator
{
    /// <summary>
    /// A missing answer counts as a failure after this time, so that the purchases behind it get
    /// their turn.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    // The share of the price that reaches the developer.
    private const decimal RevenueShare = 0.7m;

    /// <summary>
    /// The head is the purchase being reported, and it stays in the queue until its answer comes.
    /// </summary>
    private readonly Queue<PurchaseValidationDto> _queue = [];

    public int ExecutionOrder => 10;

    public IPromise<bool> Validate(PurchaseValidationDto dto)
    {
        if (!service.IsTracked(dto.ProductId))
            return Promise.Resolve(true);
        _queue.Enqueue(dto);
        // A count of 1 means that nothing was in progress. With more, Next starts this purchase
        // when its turn comes.
        if (_queue.Count == 1)
            Start(dto);
        return Promise.Resolve(true);
    }

    private void Start(PurchaseValidationDto dto)
    {
        var product = dto.Product;
        var storeId = product.Definition.StoreSpecificId;
        // A price of 9.99 gives 6.993 and is sent as "6.99". The invariant culture keeps the
        // decimal point whatever the device's language.
        var price = (product.Metadata.LocalizedPrice * RevenueShare).ToString("0.00", CultureInfo.InvariantCulture);
        var transactionId = product.TransactionId ?? "";
        var currency = product.Metadata.IsoCurrencyCode;
        var description =
            $"Id {dto.ProductId} | StoreID {storeId} | Price {price}{currency} | TransactionID {transactionId}";

        Promise
            .Create<string>(resolver =>
            {
                validation.Reset();
                // Subscribed before the service is called, because these answers are not replayed
                // and one that came during the call would be lost.
                callbacks.OnReceiptValidationCompleted.Subscribe(resolver.Resolve).AddTo(validation);
                callbacks
                    .OnReceiptValidationFailed.Subscribe(message =>
                        resolver.Reject(new InvalidOperationException(message))
                    )
                    .AddTo(validation);
                var (signature, payload) = ReadReceipt(product.Receipt);
                service.ValidatePurchase(
                    storeId,
                    currency,
                    price,
                    dto.ProductId,
                    storeId,
                    transactionId,
                    signature,
                    payload
                );
            })
            .Timeout(TimeLimit)
            .Then(
                _ =>
                {
                    // The queue moves on before the event is published, so a subscriber that
                    // throws cannot hold up the next report.
                    Next();
                    logger.Info("Attribution validation succeeded. " + description);
                    events.PublishValidationSuccess(dto);
                },
                failure =>
                {
                    Next();
                    logger.Error("Attribution validation failed. " + description, failure);
                }
            );
    }

    /// <summary>
    /// Must run exactly once for each started purchase, since it removes the head.
    /// </summary>
    private void Next()
    {
        validation.Reset();
        _queue.Dequeue();
        if (_queue.TryPeek(out var next))
            Start(next);
    }

    private (string Signature, string Payload) ReadReceipt(string? receipt)
    {
        // These platforms send no signature or payload, and the receipt is not parsed.
        if (platform.IsIphone || platform.IsEditor)
            return ("", "");
        // The payload is JSON text inside the receipt's JSON, hence two parses. A null receipt or
        // a missing payload becomes empty text, which the parser rejects with an exception.
        var payload = JObject.Parse(JObject.Parse(receipt ?? "").Value<string>("Payload") ?? "");
        return (
            payload.Value<string>("signature") ?? throw new FormatException("The receipt has no signature"),
            payload.Value<string>("json") ?? throw new FormatException("The receipt has no purchase data")
        );
    }
}
