namespace CountingHouse.Services.RemoteShop;

/// <summary>The numbers are stored in the purchase history.</summary>
public enum ShopPurchaseType
{
    Invalid = -1,
    RealMoney = 0,
    InGameCurrency = 1,
    AdWatch = 2,
    Free = 100,
}
