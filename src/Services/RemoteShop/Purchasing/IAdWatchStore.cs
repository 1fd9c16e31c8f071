using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

public interface IAdWatchStore
{
    /// <summary>Resolves when the video for the offer was watched to the end.</summary>
    IPromise TryPurchase(IShopPackageModel offer);
}
