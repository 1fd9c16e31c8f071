namespace CountingHouse.Services.Store.Module;

/// <summary>The phone's billing library. It calls its listener back on the main thread, never during a call to it.</summary>
public interface IPurchasingModule
{
    void Initialize(IPurchasingListener listener, PurchasingConfiguration configuration);
}

/// <summary>The products to register, each under one store's name.</summary>
public sealed record PurchasingConfiguration(string StoreName, IReadOnlyList<ProductDefinition> Products);

public interface IPurchasingListener
{
    void OnInitialized(IStoreController controller, IStoreExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>Complete lets the store confirm at once; Pending waits for <see cref="IStoreController.ConfirmPendingPurchase"/>.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEvent purchase);

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason);
}

public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);

    void FetchAdditionalProducts(
        IReadOnlyCollection<ProductDefinition> products,
        Action onSuccess,
        Action<InitializationFailureReason> onFailure
    );
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensionProvider
{
    /// <summary>Null when the named store cannot restore transactions.</summary>
    ITransactionRestorer? GetRestorer(string storeName);
}

public interface ITransactionRestorer
{
    /// <summary>Restored purchases arrive through the listener; the flag says whether the store managed.</summary>
    void RestoreTransactions(Action<bool> onDone);
}
