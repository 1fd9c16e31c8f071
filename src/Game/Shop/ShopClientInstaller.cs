/*
 * Registers the shop's services with the container: payment and payout, the conditions on offers,
 * tracking, looks and prices, and the models behind the confirmations. Nothing is bought or shown
 * here; InstallBindings only declares which class stands behind which interface and pulls in two
 * further installers from the remote shop.
 */
using CountingHouse.Game.Shop.Analytics;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Conditions;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Payment;
using CountingHouse.Game.Shop.Payout;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Availability;

namespace CountingHouse.Game.Shop;

/// <summary>What the shop knows of the game, for as long as a game runs: payment, conditions, looks and prices.</summary>
public sealed class ShopClientInstaller : Installer
{
    public override void InstallBindings()
    {
        // Offer images, and where they are cached
        Install<Services.RemoteShop.Images.OfferImagesInstaller>();

        // Paying and paying out
        Bind<ShopPurchasePayoutProcessor>().AsInterfaces();
        Bind<InGameCurrencyStore>().AsInterfaces();
        Bind<AdWatchStore>().AsInterfaces();
        Bind<ShopPayoutAvailability>().AsInterfaces();
        // The name is resolved outwards from this namespace until CountingHouse.Services is found.
        // A new namespace called Services under CountingHouse.Game would be found first and break
        // it.
        Install<Services.RemoteShop.RealMoney.RealMoneyGameInstaller>();

        // The conditions an offer may have
        Bind<IAvailabilityComponentFactory, AvailableInBankConstraintComponent.Factory>();
        // The condition factories share one interface, so a new kind of condition joins them with
        // one more line of this form.
        Bind<IAvailabilityComponentFactory, EnoughCurrencyConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, LinkedPackageConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, TimeAfterPurchaseConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, FeatureUnlockConstraintComponent.Factory>();

        // Tracking
        Bind<ShopEconomyTransactionPayloadFactory>().AsInterfaces();
        Bind<ShopPurchaseTrackingModel>().AsInterfaces();

        // Looks, prices and sections
        Bind<ShopAppearanceDtoFactory>().AsInterfaces();
        Bind<ShopOfferAppearanceProvider>().AsInterfaces();
        Bind<ShopOfferConfig>().AsInterfaces();
        Bind<Offers.Purchase.ShopPurchaseConfig>().AsInterfaces();
        // Its constructor takes an IShopOfferAppearanceProvider, for the discount, and an
        // IRemoteShopLogger, so both must be resolvable wherever it is used.
        Bind<ShopPackagePriceProvider>().AsInterfaces();
        Bind<ShopSectionScrollModel>().AsInterfaces();
        Bind<ShopOpener>().AsInterfaces();

        // Confirmations
        Bind<PremiumCurrencyPurchaseConfirmationPanelModel>().AsInterfaces();
        Bind<Managers.Chests.ManagerGachaPurchaseConfirmationPanelModel>().AsInterfaces();
        Bind<PurchaseConfirmationModel>().AsInterfaces();
    }
}
