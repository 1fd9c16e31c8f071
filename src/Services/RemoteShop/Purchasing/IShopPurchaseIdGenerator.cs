namespace CountingHouse.Services.RemoteShop.Purchasing;

public interface IShopPurchaseIdGenerator
{
    /// <summary>A new GUID in its 36-character hyphenated form.</summary>
    string CreateId();
}
