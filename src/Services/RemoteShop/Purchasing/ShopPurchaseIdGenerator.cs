/*
 * Makes each purchase id from a newly generated GUID.
 */
namespace CountingHouse.Services.RemoteShop.Purchasing;

public sealed class ShopPurchaseIdGenerator : IShopPurchaseIdGenerator
{
    public string CreateId() => Guid.NewGuid().ToString("D");
}
