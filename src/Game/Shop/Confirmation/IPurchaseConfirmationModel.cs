using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Confirmation;

public interface IPurchaseConfirmationModel
{
    /// <summary>True when a confirmation panel took the offer over; false means buy it now.</summary>
    bool TryConfirmPurchase(IShopPackageModel offer);
}
