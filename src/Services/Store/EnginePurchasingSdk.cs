/*
 * Drives the billing module and listens to it, turning its callbacks into promises, a watched
 * state and a success event. Initialize hands this object to the module, and OnInitialized or
 * OnInitializeFailed later settles the promise. Purchase only records a transaction and starts it;
 * the result arrives at ProcessPurchase, which also receives restored purchases and ends in
 * FinalizePurchase. The state guards the entry points: Purchase and Restore need Ready, and
 * Initialize needs a state that CanInit accepts.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.App.Time;
using CountingHouse.Services.Store.Adapters;
using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.Products;
using CountingHouse.Services.Store.Transactions;
using CountingHouse.Services.Store.Validation;

namespace CountingHouse.Services.Store;

/// <summary>
/// The one door to the billing library. A reported purchase is validated, handed to the game and confirmed only once
/// the game has delivered it; until then it stays pending at the store and in the cache, and comes back at the next start.
/// </summary>
public sealed class EnginePurchasingSdk(
    IIapStoreLogger logger,
    IPlatformStoreAdapter adapter,
    IPendingPurchaseCache cache,
    IStorePurchaseValidationService validation,
    IIapStorePurchaseEventBus purchases,
    IStoreTimeService clock,
    IPurchasingModule module
) : IEnginePurchasingSdk, IPurchasingListener
{
    private static readonly StoreProduct[] DefaultProducts = [];

    private readonly ReactiveProperty<EnginePurchasingSdkState> _state = new(EnginePurchasingSdkState.None);
    private IStoreController? _storeController;
    private IClientIapPurchaseProcessor? _purchaseProcessor;
    /// <summary>
    /// Carries the promise of Initialize over to the listener callback that settles it.
    /// </summary>
    private IResolver? _initCompletedResolver;

    public IReadOnlyReactiveProperty<EnginePurchasingSdkState> State => _state;

    /// <summary>
    /// Reading this before the store is up gives an empty list and logs an error, since it goes
    /// through the checked property.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products => StoreController?.Products ?? DefaultProducts;

    /// <summary>
    /// Logs each access that finds no controller. Code for which a missing controller is normal
    /// reads the field instead.
    /// </summary>
    private IStoreController? StoreController
    {
        get
        {
            if (_storeController is null)
                logger.Error(
                    $"Attempted to access NULL StoreController. {nameof(EnginePurchasingSdkState)}: {_state.Value}"
                );
            return _storeController;
        }
    }

    public IPromise Initialize(IClientIapPurchaseProcessor purchaseProcessor, IapProductCatalog catalog)
    {
        if (ValidateCanInit(purchaseProcessor, catalog) is { } refusal)
        {
            logger.Error(refusal);
            return Promise.Reject(refusal);
        }

        return Promise.Create(resolver =>
        {
            _initCompletedResolver = resolver;
            // Leaving None or Error before the module is called makes ValidateCanInit refuse a
            // second start while this one is under way.
            _state.Value = EnginePurchasingSdkState.Initializing;
            _purchaseProcessor = purchaseProcessor;
            logger.Info("Initializing with\n" + catalog);
            var products = catalog
                .Products.Select(product => new ProductDefinition(
                    product.ProductId,
                    product.StoreId,
                    product.ProductType
                ))
                .ToArray();
            module.Initialize(this, new PurchasingConfiguration(adapter.Name, products));
        });
    }

    /// <summary>
    /// Fetches only what the store does not list yet. With A and B known, a catalog of B and C asks
    /// for C alone. If nothing is missing it resolves without touching the store, even before the
    /// store is up.
    /// </summary>
    public IPromise AddProducts(IapProductCatalog catalog)
    {
        var known = _storeController?.Products ?? DefaultProducts;
        var missing = catalog
            .Products.Select(product => new ProductDefinition(product.ProductId, product.StoreId, product.ProductType))
            .Where(definition => !ProductDefinitionExists(known, definition))
            .ToArray();
        if (missing.Length == 0)
        {
            logger.Info("No products to add");
            return Promise.Resolve();
        }

        if (StoreController is not { } controller)
            return Promise.Reject(new InvalidOperationException("Failed to fetch additional products: no store"));
        return Promise.Create(resolver =>
            controller.FetchAdditionalProducts(
                missing,
                resolver.Resolve,
                reason =>
                {
                    var failure = new InvalidOperationException($"Failed to fetch additional products: {reason}");
                    logger.Error(failure);
                    resolver.Reject(failure);
                }
            )
        );
    }

    /// <summary>
    /// The returned transaction has only been started. Its success is announced later on the
    /// purchase event bus, after delivery and confirmation.
    /// </summary>
    public StorePurchaseTransaction? Purchase(StorePurchaseRequest request)
    {
        if (_state.Value.IsNot(EnginePurchasingSdkState.Ready))
        {
            logger.Error($"Purchase attempt ignored! State: {_state.Value}");
            return null;
        }

        if (!TryGetProduct(request.ProductId, out var product))
        {
            logger.Error("Purchase Failed! Cannot find product. " + request.IdsToString());
            return null;
        }

        var transaction = StorePurchaseTransaction.FromPurchase(request, product);
        // Cached before the store is asked, so that ProcessPurchase finds this transaction and
        // keeps its PurchaseId.
        cache.Add(transaction);
        logger.Info("Purchase started. " + transaction.IdsToString());
        StoreController?.InitiatePurchase(product);
        return transaction;
    }

    private bool TryGetProduct(string? productId, [NotNullWhen(true)] out StoreProduct? product)
    {
        product = Products.FirstOrDefault(candidate => candidate.Definition.Id == productId);
        return product is not null;
    }

    /// <summary>
    /// The promise tells only whether the store managed the restore. The restored purchases
    /// themselves come in through ProcessPurchase, each with its own validation and delivery.
    /// </summary>
    public IPromise Restore()
    {
        if (!adapter.CanRestorePurchases)
            return Refuse(new InvalidOperationException("Purchase Restoring is not supported"));
        if (_state.Value.IsNot(EnginePurchasingSdkState.Ready))
            return Refuse(new InvalidOperationException($"Purchase Restoring is not available. STATE: {_state.Value}"));

        // While this state lasts, Purchase and a second Restore are turned away. Both outcomes
        // below must set Ready again, or the store would stay blocked.
        _state.Value = EnginePurchasingSdkState.Restoring;
        // A verdict of false is made a rejection here, so that it shares the failure handler with
        // a restore that broke off.
        return adapter
            .RestorePurchases()
            .ThenContinueWith(managed =>
                managed
                    ? Promise.Resolve()
                    : Promise.Reject(new InvalidOperationException("Purchase Restoring failed at the store"))
            )
            .Then(
                () => _state.Value = EnginePurchasingSdkState.Ready,
                failure =>
                {
                    logger.Error("Purchase Restore failed!", failure);
                    _state.Value = EnginePurchasingSdkState.Ready;
                }
            );
    }

    /// <summary>
    /// The controller and the restorer are in place before the state changes and the promise
    /// resolves, because whoever reacts to Ready may buy or restore at once.
    /// </summary>
    public void OnInitialized(IStoreController controller, IStoreExtensionProvider extensions)
    {
        _storeController = controller;
        adapter.SetStoreExtension(extensions);
        _state.Value = EnginePurchasingSdkState.Ready;
        _initCompletedResolver?.Resolve();
    }

    /// <summary>
    /// Error is a state that CanInit accepts, so the caller may try Initialize again after this.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        var failure = new IapStoreInitException(IapStoreInitException.ToError(reason));
        logger.Error("Initialization Failed!", failure);
        _storeController = null;
        _state.Value = EnginePurchasingSdkState.Error;
        _initCompletedResolver?.Reject(failure);
    }

    /// <summary>
    /// Both returns answer Pending, because validation and delivery may finish long after this
    /// method does. Answering Complete would let the store close a purchase that the game has not
    /// delivered.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(PurchaseEvent? purchase)
    {
        if (purchase?.PurchasedProduct?.Definition is null)
        {
            logger.Error("Processing Purchase Failed! PurchaseEventArgs cannot be NULL");
            return PurchaseProcessingResult.Pending;
        }

        var product = purchase.PurchasedProduct;
        // A purchase started by Purchase is matched to its cached transaction. One without an
        // entry, such as a restored purchase, gets a new transaction stamped with the current
        // time.
        if (!cache.TryGet(product, out var transaction))
        {
            transaction = StorePurchaseTransaction.FromRestore(purchase, clock.UtcNow);
            cache.Add(transaction);
        }

        // A refusal, an error in validation and a rejected delivery all end in the logger alone.
        // FinalizePurchase is then skipped, so the transaction stays cached and unconfirmed.
        validation
            .Validate(new PurchaseValidationDto(transaction.PurchaseId, product))
            .ThenContinueWith(isValid =>
            {
                if (!isValid)
                    return Promise.Reject(
                        new InvalidOperationException("Purchase refused by validation. " + transaction.IdsToString())
                    );
                // Filled in before Process is called, so the game's processor sees the receipt and
                // the store's transaction id. Missing values become empty strings.
                transaction.ConsumedAtUtc = clock.UtcNow;
                transaction.Receipt = product.Receipt ?? "";
                transaction.TransactionId = product.TransactionId ?? "";
                return _purchaseProcessor is { } processor
                    ? processor.Process(transaction)
                    : Promise.Reject(new InvalidOperationException("IClientIapPurchaseProcessor not available"));
            })
            .Then(() => FinalizePurchase(product, transaction), logger.Error);
        return PurchaseProcessingResult.Pending;
    }

    /// <summary>
    /// The product may be null; the log line then has empty text in place of its ids.
    /// </summary>
    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason) =>
        logger.Error($"Purchase failed! {product.IdsToString()} | ERROR: {reason}");

    /// <summary>
    /// Runs only after the processor has resolved. The event comes last, so its subscribers hear of
    /// a purchase already gone from the cache and passed to the store for confirmation.
    /// </summary>
    private void FinalizePurchase(StoreProduct product, StorePurchaseTransaction transaction)
    {
        cache.Remove(transaction);
        logger.Info(
            $"ConfirmPurchase {product.IdsToString()} | TransactionId {transaction.TransactionId} | Receipt {LoggingExtensions.MaskReceipt(transaction.Receipt)}"
        );
        StoreController?.ConfirmPendingPurchase(product);
        purchases.PublishSuccess(transaction);
    }

    /// <summary>
    /// Returns the reason for a refusal rather than throwing it, and null when the start may go
    /// ahead. Initialize turns the reason into a rejected promise.
    /// </summary>
    private IapStoreInitException? ValidateCanInit(IClientIapPurchaseProcessor? processor, IapProductCatalog catalog)
    {
        if (!_state.Value.CanInit())
            return new IapStoreInitException(IapStoreInitError.InvalidState, $"Invalid State: {_state.Value}");
        if (processor is null)
            return new IapStoreInitException(
                IapStoreInitError.InvalidState,
                "IClientIapPurchaseProcessor cannot be NULL"
            );
        return catalog.Products.Length == 0 ? new IapStoreInitException(IapStoreInitError.NoProductsAvailable) : null;
    }

    /// <summary>
    /// Both ids must match. A known product id that comes with a different store id counts as a new
    /// product and is fetched.
    /// </summary>
    private static bool ProductDefinitionExists(IReadOnlyList<StoreProduct> known, ProductDefinition definition) =>
        known.Any(product =>
            product.Definition.Id == definition.Id && product.Definition.StoreSpecificId == definition.StoreSpecificId
        );

    private IPromise Refuse(Exception failure)
    {
        logger.Error(failure);
        return Promise.Reject(failure);
    }
}
