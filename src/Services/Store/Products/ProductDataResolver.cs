/*
 * Looks up store products by the game's id or by the store's own id. Both lookups fail unless the
 * SDK state is Ready, and otherwise take the first match in the SDK's product list. Lookups by
 * store id also remember what they found.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.Store.Module;

namespace CountingHouse.Services.Store.Products;

public interface IProductDataResolver
{
    bool TryGetProductByProductId(string productId, [NotNullWhen(true)] out StoreProduct? product);
    bool TryGetProductByStoreId(string storeId, [NotNullWhen(true)] out StoreProduct? product);
}

/// <summary>Answers only while the store is ready, so that nobody buys from a store that is restoring.</summary>
public sealed class ProductDataResolver(IEnginePurchasingSdk sdk) : IProductDataResolver
{
    /// <summary>
    /// Holds hits only, so an id that was missing is searched for again on the next call.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> _productCacheByStoreId = [];

    public bool TryGetProductByProductId(string productId, [NotNullWhen(true)] out StoreProduct? product)
    {
        product = null;
        if (sdk.State.Value.IsNot(EnginePurchasingSdkState.Ready))
            return false;
        product = sdk.Products.FirstOrDefault(candidate => candidate.Definition.Id == productId);
        return product is not null;
    }

    public bool TryGetProductByStoreId(string storeId, [NotNullWhen(true)] out StoreProduct? product)
    {
        product = null;
        if (sdk.State.Value.IsNot(EnginePurchasingSdkState.Ready))
            return false;
        // The state check comes first, so even a remembered product is withheld while the store is
        // not ready.
        if (_productCacheByStoreId.TryGetValue(storeId, out product))
            return true;
        product = sdk.Products.FirstOrDefault(candidate => candidate.Definition.StoreSpecificId == storeId);
        if (product is not null)
            _productCacheByStoreId[storeId] = product;
        return product is not null;
    }
}
