/*
 * Registers the shop panel with its offer visibility rule, the factories for sections and section
 * buttons, and the pools their views are spawned from.
 */
using CountingHouse.Game.Shop.Panel.Sections;

namespace CountingHouse.Game.Shop.Panel;

public sealed class ShopPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ShopPackageVisibilityProvider>().AsInterfaces();
        Bind<ShopPackageController.Factory>();
        Bind<IShopSectionControllerFactory, ShopSectionController.Factory>();
        Bind<IShopSectionScrollControllerFactory, ShopSectionScrollController.Factory>();
        Bind<OpenShopPanelController>().AsInterfacesAndSelf().Transient();
        // The pools receive the Build methods, so a new view has its widgets laid out before a
        // controller fills it.
        Container.BindViewPool(ShopSectionView.Build);
        Container.BindViewPool(ShopSectionScrollView.Build);
        Container.BindPanel<ShopPanelController, ShopPanelView>(ShopPanelView.Template);
    }
}
