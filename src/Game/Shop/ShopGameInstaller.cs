/*
 * Registers the game's side of the shop: its payment stores and payout, the look of offers, the
 * section configuration, the condition factories and the confirmation models. Apart from the
 * sections, which are bound from a content path, the entries are plain pairings of a class with
 * its interfaces.
 */
using CountingHouse.Game.Shop.Analytics;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Conditions;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.Payment;
using CountingHouse.Game.Shop.Sections;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Availability;

namespace CountingHouse.Game.Shop;

/// <summary>What the shop cannot know of the game: its currencies, videos, items, texts and sections.</summary>
public sealed class ShopGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ShopEconomyTransactionPayloadFactory>().AsInterfaces();
        Bind<InGameCurrencyStore>().AsInterfaces();
        Bind<AdWatchStore>().AsInterfaces();
        Bind<ShopPurchasePayoutProcessor>().AsInterfaces();
        Bind<ShopAppearanceDtoFactory>().AsInterfaces();
        // One record serves two readers: the game through IShopSectionConfig and the remote shop
        // through IRemoteShopSectionConfig. The JSON at this path must keep the shape of the
        // record, which is listed in ContentRecords.
        BindContent<ShopSectionConfig>(ShopSectionConfig.Path).AsInterfaces();
        Bind<IAvailabilityComponentFactory, TimeAfterPurchaseConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, EnoughCurrencyConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, AvailableInBankConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, FeatureUnlockConstraintComponent.Factory>();
        Bind<IAvailabilityComponentFactory, LinkedPackageConstraintComponent.Factory>();
        Bind<PurchaseConfirmationModel>().AsInterfaces();
        Bind<Managers.Chests.ManagerGachaPurchaseConfirmationPanelModel>().AsInterfaces();
        Bind<PremiumCurrencyPurchaseConfirmationPanelModel>().AsInterfaces();
    }
}
