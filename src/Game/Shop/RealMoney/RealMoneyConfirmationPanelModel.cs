/*
 * Claims the confirmation step for offers priced in real money and hands them to
 * RealMoneyConfirmationPanelController, which opens the panel.
 */
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.RealMoney;

/// <summary>A purchase for money always asks first, and says that this build takes none.</summary>
public sealed class RealMoneyConfirmationPanelModel : IPurchaseConfirmationPanelModel
{
    private readonly Signal<IShopPackageModel> _onConfirmPurchase = new();

    public int Priority => 0;

    public IObservable<IShopPackageModel> OnConfirmPurchase => _onConfirmPurchase;

    /// <summary>
    /// Offers paid for in any other way, such as with game currency or a video, get false here.
    /// </summary>
    public bool ShouldShowConfirmationPanel(IShopPackageModel offer) =>
        offer.Purchasing.PurchaseType == ShopPurchaseType.RealMoney;

    public void ShowConfirmationPanel(IShopPackageModel offer) => _onConfirmPurchase.OnNext(offer);
}
