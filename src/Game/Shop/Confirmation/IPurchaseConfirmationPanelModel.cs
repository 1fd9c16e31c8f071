using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Confirmation;

/// <summary>One panel that may ask the player before an offer is bought.</summary>
public interface IPurchaseConfirmationPanelModel
{
    /// <summary>Higher is asked first.</summary>
    int Priority { get; }

    /// <summary>The offers this panel was asked to confirm; its controller opens on each.</summary>
    IObservable<IShopPackageModel> OnConfirmPurchase { get; }

    bool ShouldShowConfirmationPanel(IShopPackageModel offer);

    void ShowConfirmationPanel(IShopPackageModel offer);
}
