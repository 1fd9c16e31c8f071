/*
 * Picks out offers that are a single chest and pushes them to whoever listens for confirmation,
 * unless the chest's own panel is already open.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Managers.Chests;

public interface IManagerGachaPurchaseConfirmationPanelModel : IPurchaseConfirmationPanelModel;

/// <summary>A chest shows its odds before it is bought. Its own panel's buy goes through unasked.</summary>
public sealed class ManagerGachaPurchaseConfirmationPanelModel(
    IShopPackageItemData items,
    IPanelManagementService panels
) : IManagerGachaPurchaseConfirmationPanelModel
{
    private readonly Signal<IShopPackageModel> _onConfirmPurchase = new();

    public int Priority => 2;

    /// <summary>
    /// Fires when a confirmation is asked for, not once the buyer has agreed.
    /// </summary>
    public IObservable<IShopPackageModel> OnConfirmPurchase => _onConfirmPurchase;

    public bool ShouldShowConfirmationPanel(IShopPackageModel offer) =>
        IsChestPurchase(offer) && !panels.IsPanelOpen(typeof(ManagerGachaPurchaseConfirmationPanelView));

    public void ShowConfirmationPanel(IShopPackageModel offer) => _onConfirmPurchase.OnNext(offer);

    /// <summary>
    /// The pattern matches exactly one item, so an empty offer or a bundle that has a chest among
    /// other things is not asked about here.
    /// </summary>
    private bool IsChestPurchase(IShopPackageModel offer) =>
        offer.Content.PackageItems is [var item]
        && items.GetGameItemType(item.Id).ToGameItemType() == GameItemType.ManagerChest;
}
