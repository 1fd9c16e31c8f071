using CountingHouse.Services.RemoteShop;

namespace CountingHouse.Services.Store.Products;

public sealed record IapProduct(string ProductId, string StoreId, StoreProductType ProductType)
{
    public override string ToString() => $"ProductId {ProductId} | StoreId {StoreId} | ProductType {ProductType}";
}

/// <summary>May repeat a product: the store is given what it is given.</summary>
public sealed record IapProductCatalog(IapProduct[] Products)
{
    public override string ToString() => string.Join("\n", Products.Select(product => product.ToString()));
}
