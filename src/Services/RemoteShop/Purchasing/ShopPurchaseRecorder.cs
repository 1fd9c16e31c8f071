using CountingHouse.App.Time;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;

namespace CountingHouse.Services.RemoteShop.Purchasing;

public interface IShopPurchaseRecorder
{
    /// <summary>Records the purchase, consumes it, pays it out and announces it. False when the history refused it.</summary>
    bool TryRecordAndPayOut(IShopPackageModel offer);
}

/// <summary>The steps that every purchase outside the store shares, once it is paid for.</summary>
public sealed class ShopPurchaseRecorder(
    IRemoteShopPurchaseHistoryModel history,
    IShopPurchasePayoutProcessor payout,
    IShopPurchaseIdGenerator ids,
    IShopTimeService time,
    IRemoteShopEventBus events
) : IShopPurchaseRecorder
{
    public const string CreationFailed = "Purchase History creation failed!";

    public bool TryRecordAndPayOut(IShopPackageModel offer)
    {
        var request = ShopTransactionCreationRequest.Create(ids.CreateId(), time.UtcNow, DateTime.MinValue, offer);
        if (!history.TryAdd(request, out var entry))
            return false;
        entry.Consume("", "");
        payout.Process(entry);
        events.PublishPurchaseSuccess(offer);
        return true;
    }
}
