using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.Products;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Services.Store;

public interface IEnginePurchasingSdk
{
    IReadOnlyReactiveProperty<EnginePurchasingSdkState> State { get; }
    IPromise Initialize(IClientIapPurchaseProcessor purchaseProcessor, IapProductCatalog catalog);
    IPromise AddProducts(IapProductCatalog catalog);
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Null, with the reason logged, when the store is not ready or does not know the product.</summary>
    StorePurchaseTransaction? Purchase(StorePurchaseRequest request);
    IPromise Restore();
}

/// <summary>What the game does with a purchase that the store reports. The store confirms it only after a resolution.</summary>
public interface IClientIapPurchaseProcessor
{
    IPromise Process(StorePurchaseTransaction transaction);
}

public interface IIapStorePurchaseEventBus
{
    /// <summary>Each purchase that was confirmed at the store.</summary>
    IObservable<StorePurchaseTransaction> OnSuccess { get; }
    void PublishSuccess(StorePurchaseTransaction transaction);
}

public sealed class IapStorePurchaseEventBus : IIapStorePurchaseEventBus
{
    private readonly Signal<StorePurchaseTransaction> _onSuccess = new();

    public IObservable<StorePurchaseTransaction> OnSuccess => _onSuccess;

    public void PublishSuccess(StorePurchaseTransaction transaction) => _onSuccess.OnNext(transaction);
}
