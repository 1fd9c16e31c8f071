using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Confirmation;

/// <summary>Asks the confirmation panels, highest priority first; the first that claims an offer opens.</summary>
public sealed class PurchaseConfirmationModel(IReadOnlyList<IPurchaseConfirmationPanelModel> panels)
    : IPurchaseConfirmationModel
{
    // OrderByDescending is stable, so equal priorities keep their binding order.
    private readonly IPurchaseConfirmationPanelModel[] _panels = [.. panels.OrderByDescending(panel => panel.Priority)];

    public bool TryConfirmPurchase(IShopPackageModel offer)
    {
        foreach (var panel in _panels)
        {
            if (!panel.ShouldShowConfirmationPanel(offer))
                continue;
            panel.ShowConfirmationPanel(offer);
            return true;
        }
        return false;
    }
}
