using CountingHouse.Game.Shop.Bubbles;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Popup;

namespace CountingHouse.Game.Shop;

/// <summary>An offer on its own: its bubble in the bank, its popup, and the answer to a price too high.</summary>
public sealed class ShopPackagePopupInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<IShopPackageBubbleControllerFactory, ShopPackageBubbleController.Factory>();
        Container.BindViewPool(ShopPackageBubbleView.Build);
        Bind<ShopPackageBubbleDisplayController>().AsInterfacesAndSelf().Transient();
        Bind<ShopPackagePopupPanelModel>().AsInterfaces();
        Bind<NotEnoughCurrencyPanelModel>().AsInterfaces();
        Container.BindPanel<ShopPackagePopupPanelController, ShopPackagePopupPanelView>(
            ShopPackagePopupPanelView.Template
        );
        Container.BindPanel<NotEnoughCurrencyPanelController, NotEnoughCurrencyPanelView>(
            NotEnoughCurrencyPanelView.Template
        );
    }
}
