using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Texts;

namespace CountingHouse.Game.Shop;

/// <summary>How offers read on screen: their parsed looks, prices and the answer to a price too high.</summary>
public sealed class ShopOfferGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ShopOfferAppearanceProvider>().AsInterfaces();
        Bind<ShopOfferConfig>().AsInterfaces();
        Bind<ShopPackagePriceProvider>().AsInterfaces();
        Bind<NotEnoughCurrencyPanelModel>().AsInterfaces();
    }
}
