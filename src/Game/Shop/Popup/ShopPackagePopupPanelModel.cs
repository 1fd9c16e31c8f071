/*
 * Carries a request to show an offer from any caller to ShopPackagePopupPanelController, which
 * checks that the offer is listed and then opens or refills the popup.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Popup;

/// <summary>Shows one offer on its own, away from the shop.</summary>
public interface IShopPackagePopupPanelModel
{
    IObservable<IShopPackageModel> OnOpenPopup { get; }
    void OpenPopupPanel(IShopPackageModel offer);
}

public sealed class ShopPackagePopupPanelModel : IShopPackagePopupPanelModel
{
    private readonly Signal<IShopPackageModel> _onOpenPopup = new();

    public IObservable<IShopPackageModel> OnOpenPopup => _onOpenPopup;

    public void OpenPopupPanel(IShopPackageModel offer) => _onOpenPopup.OnNext(offer);
}
