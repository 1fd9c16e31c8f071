/*
 * Registers what turns an offer into something readable and reachable: its appearance, price text,
 * section currencies and scrolling, and the models of the panels that follow from it.
 */
using CountingHouse.Game.Shop.Analytics;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Game.Shop.RealMoney;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Game.Shop.Texts;

namespace CountingHouse.Game.Shop;

/// <summary>How offers read on screen: their parsed looks, prices and the answer to a price too high.</summary>
public sealed class ShopOfferGameInstaller : Installer
{
    public override void InstallBindings()
    {
        // ShopPackagePriceProvider reads the discount percentage through
        // IShopOfferAppearanceProvider, so it cannot be built without that interface.
        Bind<ShopOfferAppearanceProvider>().AsInterfaces();
        Bind<ShopOfferConfig>().AsInterfaces();
        Bind<ShopPackagePriceProvider>().AsInterfaces();
        Bind<NotEnoughCurrencyPanelModel>().AsInterfaces();
        BindContent<ShopSectionCurrencyConfig>(ShopSectionCurrencyConfig.Path).AsInterfaces();
        Bind<ShopSectionScrollModel>().AsInterfaces();
        Bind<ShopOpener>().AsInterfaces();
        Bind<ShopPackagePopupPanelModel>().AsInterfaces();
        // Registered under its own class too, so it can be requested without going through an
        // interface.
        Bind<RealMoneyConfirmationPanelModel>().AsInterfacesAndSelf();
        Bind<ShopPurchaseTrackingModel>().AsInterfaces();
    }
}
