/*
 * Simulates a billing store whose unconfirmed purchases live as a JSON array in one preference.
 * Initialize registers the priced products, reports success to the listener and then hands over
 * what was left unconfirmed. A purchase is written to the preference first and delivered second,
 * and it leaves the preference when the listener answers Complete or ConfirmPendingPurchase is
 * called. Initialization, purchases and product fetches do their work on the next frame, so their
 * callbacks come after the call has returned. Initialize has to come first, because it sets the
 * listener that deliveries go to.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using CountingHouse.Services.Store.Module;

namespace CountingHouse.Services.Store.StandIn;

/// <summary>
/// Plays the phone's billing library on this machine: it takes no money and hands out the goods. As a phone's store
/// does, it keeps each purchase until the game confirms it, and gives back the unconfirmed ones at the next start.
/// </summary>
public sealed class LocalStore(StorePriceTable prices, Preferences preferences, IDisposer disposer)
    : IPurchasingModule,
        IStoreController,
        IStoreExtensionProvider
{
    public const string StoreName = Adapters.GooglePlayStore.StoreName;
    public const string UnconfirmedKey = "LocalStore.Unconfirmed";

    /// <summary>
    /// Filled by Register and never emptied, so products fetched later join the earlier ones.
    /// </summary>
    private readonly List<StoreProduct> _products = [];
    private IPurchasingListener? _listener;

    public IReadOnlyList<StoreProduct> Products => _products;

    public void Initialize(IPurchasingListener listener, PurchasingConfiguration configuration)
    {
        _listener = listener;
        Frames
            .Next()
            .Subscribe(_ =>
            {
                // The configuration must name the same store that the receipts carry, or nothing
                // is registered.
                if (configuration.StoreName != StoreName)
                {
                    listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
                    return;
                }
                Register(configuration.Products);
                // Counts the registered products, not the requested ones: three definitions
                // without a price row end here as well.
                if (_products.Count == 0)
                {
                    listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
                    return;
                }
                // The listener gets its controller before any old purchase arrives, so it can
                // already confirm one while handling it.
                listener.OnInitialized(this, this);
                DeliverUnconfirmed();
            })
            .AddTo(disposer);
    }

    public void InitiatePurchase(StoreProduct product) =>
        Frames
            .Next()
            .Subscribe(_ =>
            {
                // One unconfirmed purchase blocks another of the same product, consumable or not,
                // until it is confirmed.
                if (ReadUnconfirmed().Any(purchase => purchase.ProductId == product.Definition.Id))
                {
                    _listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
                    return;
                }
                var purchase = LocalPurchase.New(product.Definition);
                // Stored before delivery, so that a kill between the two steps leaves a purchase
                // to give back at the next start.
                WriteUnconfirmed([.. ReadUnconfirmed(), purchase]);
                Deliver(product, purchase);
            })
            .AddTo(disposer);

    /// <summary>
    /// Works at once and matches by the product's current transaction id. If no stored purchase has
    /// that id, the list is written back with the same purchases.
    /// </summary>
    public void ConfirmPendingPurchase(StoreProduct product) =>
        WriteUnconfirmed([.. ReadUnconfirmed().Where(purchase => purchase.TransactionId != product.TransactionId)]);

    public void FetchAdditionalProducts(
        IReadOnlyCollection<ProductDefinition> products,
        Action onSuccess,
        Action<InitializationFailureReason> onFailure
    ) =>
        Frames
            .Next()
            .Subscribe(_ =>
            {
                // Definitions without a price are passed over silently, and onSuccess follows all
                // the same. The delivery after it covers the whole unconfirmed list, so a purchase
                // left pending earlier is reported again.
                Register(products);
                onSuccess();
                DeliverUnconfirmed();
            })
            .AddTo(disposer);

    // This store gives back what is unconfirmed by itself, as the phone's does.
    public ITransactionRestorer? GetRestorer(string storeName) => null;

    private void Register(IEnumerable<ProductDefinition> definitions)
    {
        foreach (var definition in definitions)
        {
            var price = prices.Prices.FirstOrDefault(row => row.StoreId == definition.StoreSpecificId);
            // Definitions are records and compare by value: the same id, store id and type given
            // twice make one product, but a different type makes a second.
            if (price is null || _products.Any(known => known.Definition == definition))
                continue;
            _products.Add(new(definition, new(price.Price, price.PriceText, price.Currency)));
        }
    }

    private void DeliverUnconfirmed()
    {
        // The loop runs over an array read once, so confirmations that rewrite the preference
        // meanwhile do not disturb it. A purchase whose product is not registered stays stored and
        // waits for a later delivery.
        foreach (var purchase in ReadUnconfirmed())
            if (_products.FirstOrDefault(product => product.Definition.Id == purchase.ProductId) is { } product)
                Deliver(product, purchase);
    }

    private void Deliver(StoreProduct product, LocalPurchase purchase)
    {
        // Both values must be set before the listener is called: it reads the receipt from the
        // product, and the confirmation below finds the stored purchase by this transaction id.
        product.TransactionId = purchase.TransactionId;
        product.Receipt = purchase.Receipt;
        // With Pending, or with no listener, the purchase stays stored until
        // ConfirmPendingPurchase is called.
        if (_listener?.ProcessPurchase(new PurchaseEvent(product)) == PurchaseProcessingResult.Complete)
            ConfirmPendingPurchase(product);
    }

    /// <summary>
    /// Gives an empty array for a missing or blank preference, for text that is not JSON and for
    /// JSON that is not an array.
    /// </summary>
    private LocalPurchase[] ReadUnconfirmed()
    {
        var stored = preferences.GetString(UnconfirmedKey, "");
        if (string.IsNullOrWhiteSpace(stored))
            return [];
        try
        {
            // A store's own records are not the game's to repair: a damaged entry is given up, and it alone.
            return JsonNode.Parse(stored) is JsonArray entries
                ? [.. entries.Select(ReadEntry).OfType<LocalPurchase>()]
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static LocalPurchase? ReadEntry(JsonNode? entry)
    {
        if (entry is not JsonObject)
            return null;
        try
        {
            // Missing JSON fields come out as null despite the non-nullable types. Both ids are
            // needed to deliver and confirm a purchase, so an entry lacking one is dropped, while
            // a missing receipt becomes empty.
            return
                entry.Deserialize(LocalStoreJson.Default.LocalPurchase)
                    is { ProductId: not null, TransactionId: not null } purchase
                ? purchase with
                {
                    Receipt = purchase.Receipt ?? "",
                }
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Replaces the whole list, so callers pass every purchase that is to remain.
    /// </summary>
    private void WriteUnconfirmed(LocalPurchase[] purchases)
    {
        preferences.SetString(
            UnconfirmedKey,
            JsonSerializer.Serialize(purchases, LocalStoreJson.Default.LocalPurchaseArray)
        );
        preferences.Save();
    }
}

/// <summary>One purchase that the game has not confirmed yet.</summary>
public sealed record LocalPurchase(string ProductId, string TransactionId, string Receipt)
{
    public static LocalPurchase New(ProductDefinition product)
    {
        // Gives ids of the form "LOCAL." plus a 36-character GUID, 42 characters in all.
        var transactionId = "LOCAL." + Guid.NewGuid().ToString("D");
        var order = JsonText.Object(writer =>
        {
            writer.WriteString("orderId", transactionId);
            writer.WriteString("productId", product.StoreSpecificId);
        });
        // The order goes in as a string, not as a nested object, and so does the payload below.
        // AttributionPurchaseValidator.ReadReceipt parses the receipt in the same two steps, so
        // the field names and nesting have to agree with it.
        var payload = JsonText.Object(writer =>
        {
            writer.WriteString("json", order);
            writer.WriteString("signature", "");
        });
        var receipt = JsonText.Object(writer =>
        {
            writer.WriteString("Store", LocalStore.StoreName);
            writer.WriteString("TransactionID", transactionId);
            writer.WriteString("Payload", payload);
        });
        // Keeps the game's product id, by which deliveries find the product, while the order
        // inside the receipt names the store's id.
        return new(product.Id, transactionId, receipt);
    }
}

/// <summary>The purchases that the game has not confirmed, as the store keeps them between runs.</summary>
[JsonSerializable(typeof(LocalPurchase[]))]
[JsonSerializable(typeof(LocalPurchase))]
public sealed partial class LocalStoreJson : JsonSerializerContext;
