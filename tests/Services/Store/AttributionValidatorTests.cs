/*
 * Tests the validator that reports store purchases to the attribution service. It passes a
 * purchase at once and reports it behind that answer, one report at a time: the next goes out when
 * the one before it is answered. In the first test the nested Attribution class records reports
 * and the test answers them through the callbacks; in the second the real service runs over a
 * local SDK that answers within the call.
 */
using CountingHouse.Foundation.Utilities.Device;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.StandIn;
using CountingHouse.Services.Store.Validation;
using CountingHouse.Services.Store.Validation.Attribution;
using CountingHouse.Services.Telemetry.Attribution;

namespace CountingHouse.Tests.Services.Store;

public sealed class AttributionValidatorTests
{
    [Fact]
    public void Purchases_are_passed_at_once_and_reported_one_at_a_time()
    {
        using var rig = new EngineRig();
        var attribution = new Attribution();
        var validator = attribution.Validator();
        var confirmed = new List<AttributionValidationSucceededEvent>();
        attribution.Events.OnSuccess.Subscribe(confirmed.Add);

        Assert.True(validator.Validate(Dto("first", 4.99m)).IsResolved());
        Assert.True(validator.Validate(Dto("second", 1m)).IsResolved());
        // Only the first is sent while it waits for an answer. The price sent is 70 percent of the
        // local one with two decimals: 4.99 gives 3.493, so "3.49", and 1 gives "0.70".
        Assert.Equal(["3.49"], attribution.Sent.Select(sent => sent.Price));

        // The answer confirms the first purchase and releases the second.
        attribution.Callbacks.OnValidateInAppPurchaseSuccess("ok");
        Assert.Equal(["3.49", "0.70"], attribution.Sent.Select(sent => sent.Price));
        var first = Assert.Single(confirmed);
        // The event carries the full local price, not the reduced one that was reported.
        Assert.Equal(("first", 4.99m, "USD"), (first.PurchaseId, first.LocalPrice, first.CurrencyCode));

        // No answer: the report gives up after ten seconds, and says so.
        rig.Run(10.1);
        Assert.Single(confirmed);
        Assert.Contains("Attribution validation failed.", Assert.Single(attribution.Log.Errors));
    }

    [Fact]
    public void The_local_attribution_answers_at_once_with_the_receipt_of_the_local_store()
    {
        using var rig = new EngineRig();
        var sdk = new LocalAttributionSdk();
        // Callbacks and service must share one SDK object, or its answer would not reach the
        // validator.
        var callbacks = new AppsFlyerCallbacks(sdk);
        var service = new AppsFlyerService(
            new AppsFlyerConfig(),
            callbacks,
            sdk,
            new CountingHouse.App.Settings.StoredSettingsService(rig.Loop.Preferences, rig.Platform, rig.Loop.Log),
            rig.Platform,
            new CompositeDisposer()
        );
        service.Initialize();
        var log = new RecordingLogger();
        var events = new AttributionValidationEventBus();
        var confirmed = 0;
        // Subscribed before Validate, because the confirmation comes during that call.
        events.OnSuccess.Subscribe(_ => confirmed++);
        var validator = new AttributionPurchaseValidator(
            new IapStoreLogger(log),
            service,
            callbacks,
            events,
            new RuntimePlatformService(),
            new CustomLifecycle(new CompositeDisposer())
        );

        var product = Product(2m);
        // The receipt is made for this product's definition and then copied onto the product,
        // since the validator is given only the product.
        var purchase = LocalPurchase.New(product.Definition);
        (product.Receipt, product.TransactionId) = (purchase.Receipt, purchase.TransactionId);
        validator.Validate(new PurchaseValidationDto("bought", product));

        Assert.Equal(1, confirmed);
        Assert.Empty(log.Errors);
    }

    private static PurchaseValidationDto Dto(string purchaseId, decimal price) => new(purchaseId, Product(price));

    /// <summary>
    /// The payload is JSON inside a JSON string, hence the double escaping: read once it is
    /// {"json":"{}","signature":"sig"}, the shape from which the validator takes the signature.
    /// </summary>
    private static StoreProduct Product(decimal price) =>
        new(new("gold", "gold", StoreProductType.Consumable), new(price, $"${price}", "USD"))
        {
            Receipt = """{"Payload":"{\"json\":\"{}\",\"signature\":\"sig\"}"}""",
            TransactionId = "T",
        };

    private sealed class Attribution : IAttributionValidationService
    {
        public AppsFlyerCallbacks Callbacks { get; } = new(new LocalAttributionSdk());
        public AttributionValidationEventBus Events { get; } = new();
        public RecordingLogger Log { get; } = new();
        public List<(string Price, string Signature)> Sent { get; } = [];

        public AttributionPurchaseValidator Validator() =>
            new(
                new IapStoreLogger(Log),
                this,
                Callbacks,
                Events,
                new RuntimePlatformService(),
                new CustomLifecycle(new CompositeDisposer())
            );

        public bool IsTracked(string productId) => true;

        /// <summary>
        /// Keeps the price and the signature and gives no answer, so a report stays open until the
        /// test calls Callbacks or the time runs out.
        /// </summary>
        public void ValidatePurchase(
            string storeId,
            string currency,
            string priceString,
            string type,
            string itemId,
            string transactionId,
            string signature,
            string payloadJson
        ) => Sent.Add((priceString, signature));
    }
}
