/*
 * Puts a connection check and an update signal in front of the purchasing SDK. Initialize,
 * AddProducts and Restore are refused offline with a rejected promise before the SDK is reached;
 * State, Products and Purchase pass straight through. Lookups by id go to the product resolver
 * instead.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.App.Device;
using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.Products;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Services.Store;

/// <summary>The store as the rest of the game sees it.</summary>
public interface IIapStoreService
{
    IReadOnlyReactiveProperty<EnginePurchasingSdkState> State { get; }
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>After products were added.</summary>
    IObservable<Unit> OnProductsUpdated { get; }
    IPromise Initialize(IClientIapPurchaseProcessor purchaseProcessor, IapProductCatalog initialCatalog);
    IPromise AddProducts(IapProductCatalog additionalCatalog);
    StorePurchaseTransaction? Purchase(StorePurchaseRequest request);
    IPromise Restore();
    bool TryGetProductByProductId(string productId, [NotNullWhen(true)] out StoreProduct? product);
    bool TryGetProductByStoreId(string storeId, [NotNullWhen(true)] out StoreProduct? product);
}

public sealed class IapStoreService(
    IEnginePurchasingSdk sdk,
    IProductDataResolver products,
    INetworkConnectionProvider network
) : IIapStoreService
{
    private const string ConnectionRequired = "Internet Connection required";

    private readonly Signal<Unit> _onProductsUpdated = new();

    public IReadOnlyReactiveProperty<EnginePurchasingSdkState> State => sdk.State;

    public IReadOnlyList<StoreProduct> Products => sdk.Products;

    public IObservable<Unit> OnProductsUpdated => _onProductsUpdated;

    /// <summary>
    /// An offline refusal leaves the SDK's state as it was, so the same call can be made again once
    /// there is a connection. The connection is read once, at the call, and not watched afterwards.
    /// </summary>
    public IPromise Initialize(IClientIapPurchaseProcessor purchaseProcessor, IapProductCatalog initialCatalog) =>
        network.IsConnected.Value
            ? sdk.Initialize(purchaseProcessor, initialCatalog)
            : Promise.Reject(new IapStoreInitException(IapStoreInitError.InvalidState, ConnectionRequired));

    /// <summary>
    /// The signal follows the SDK's success, which includes the case where every product was
    /// already known. Subscribers may therefore be told of an update that left the list unchanged.
    /// </summary>
    public IPromise AddProducts(IapProductCatalog additionalCatalog) =>
        network.IsConnected.Value
            ? sdk.AddProducts(additionalCatalog).Then(() => _onProductsUpdated.OnNext(Unit.Default))
            : Promise.Reject(new InvalidOperationException(ConnectionRequired));

    /// <summary>
    /// Makes no connection check of its own. A null comes from the SDK, when the store is not Ready
    /// or the product is unknown.
    /// </summary>
    public StorePurchaseTransaction? Purchase(StorePurchaseRequest request) => sdk.Purchase(request);

    public IPromise Restore() =>
        network.IsConnected.Value ? sdk.Restore() : Promise.Reject(new InvalidOperationException(ConnectionRequired));

    public bool TryGetProductByProductId(string productId, [NotNullWhen(true)] out StoreProduct? product) =>
        products.TryGetProductByProductId(productId, out product);

    public bool TryGetProductByStoreId(string storeId, [NotNullWhen(true)] out StoreProduct? product) =>
        products.TryGetProductByStoreId(storeId, out product);
}
