using CountingHouse.Services.RemoteShop.History;

namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>Grants the recorded contents of a purchase at once.</summary>
public interface IShopPurchasePayoutProcessor
{
    void Process(IShopTransactionModel transaction);
}
