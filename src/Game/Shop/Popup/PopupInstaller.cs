/*
 * Registers the single-offer popup: its panel, the factory for the controllers of its summary rows
 * and the pool those rows' views come from.
 */
using CountingHouse.Game.Shop.Offers.Items;

namespace CountingHouse.Game.Shop.Popup;

public sealed class PopupInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ISummaryShopItemControllerFactory, SummaryShopItemController.Factory>();
        Container.BindViewPool(SummaryShopItemView.Build);
        Container.BindPanel<ShopPackagePopupPanelController, ShopPackagePopupPanelView>(
            ShopPackagePopupPanelView.Template
        );
    }
}
