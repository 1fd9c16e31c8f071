/*
 * Registers what draws the shop: controllers and their factories, pools of views, and panels with
 * their templates. An offer card has a factory for its controller and a pool for its view, and the
 * badge, banner, timer, item and button controllers that make up a card have factories of their
 * own. PremiumCurrencyPurchaseConfirmationPanelModel is not bound here but in ShopClientInstaller
 * and ShopGameInstaller.
 */
using CountingHouse.Game.Shop.Badge;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.Offers;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Panel.Sections;

namespace CountingHouse.Game.Shop;

/// <summary>The shop's screens in one bank: its panel, offer cards, confirmations and badge.</summary>
public sealed class ShopDisplayInstaller : Installer
{
    public override void InstallBindings()
    {
        // Which offers show, and their cards
        Bind<ShopOfferCardServices>();
        Bind<ShopOfferCreationService>().AsInterfaces();
        Bind<ShopPackageVisibilityProvider>().AsInterfaces();
        // The four card layouts each need two registrations, a controller factory here and a view
        // pool below. A new layout has to be added to both groups.
        Bind<IBigSingleItemShopOfferControllerFactory, BigSingleItemShopOfferController.Factory>();
        Bind<ICombinedItemShopOfferControllerFactory, CombinedItemShopOfferController.Factory>();
        Bind<ISingleItemShopOfferControllerFactory, SingleItemShopOfferController.Factory>();
        Bind<ISeparateItemShopOfferControllerFactory, SeparateItemShopOfferController.Factory>();
        // The pool is given the Build method, not a finished view, so it can make views as needed.
        // Views are reused, so a stream fed into one must end with its owner, which is what Until
        // is for.
        Container.BindViewPool(BigSingleItemShopOfferView.Build);
        Container.BindViewPool(CombinedItemShopOfferView.Build);
        Container.BindViewPool(SingleItemShopOfferView.Build);
        Container.BindViewPool(SeparateItemShopOfferView.Build);

        // What a card is made of
        Bind<IShopBadgeControllerFactory, ShopBadgeController.Factory>();
        Bind<IShopBannerControllerFactory, ShopBannerController.Factory>();
        Bind<IShopDiscountBadgeControllerFactory, ShopDiscountBadgeController.Factory>();
        Bind<IShopTimerControllerFactory, ShopTimerController.Factory>();
        Bind<IShopItemControllerFactory, ShopItemController.Factory>();
        Bind<ISummaryShopItemControllerFactory, SummaryShopItemController.Factory>();
        Bind<IShopPurchaseButtonControllerFactory, ShopPurchaseButtonController.Factory>();
        Container.BindViewPool(ShopItemView.Build);
        Container.BindViewPool(SummaryShopItemView.Build);

        // The panel and its sections
        Bind<ShopPackageController.Factory>();
        Bind<IShopSectionControllerFactory, ShopSectionController.Factory>();
        Bind<IShopSectionScrollControllerFactory, ShopSectionScrollController.Factory>();
        Container.BindViewPool(ShopSectionView.Build);
        Container.BindViewPool(ShopSectionScrollView.Build);
        Bind<OpenShopPanelController>();
        // Ties the controller, the view type and the template together, so the three must be
        // changed as a set.
        Container.BindPanel<ShopPanelController, ShopPanelView>(ShopPanelView.Template);

        // Confirmations
        Container.BindPanel<
            PremiumCurrencyPurchaseConfirmationPanelController,
            PremiumCurrencyPurchaseConfirmationPanelView
        >(PremiumCurrencyPurchaseConfirmationPanelView.Template);

        // The badge of an offer that can be collected
        Bind<CollectOfferAvailabilityBadgeModel>().AsInterfaces();
        // Transient, so each request gets its own controller, and it can be asked for by class as
        // well as by interface.
        Bind<CollectOfferAvailabilityBadgeController>().AsInterfacesAndSelf().Transient();

        // Brings in the offer bubble, the offer popup and the panel for too little currency, so an
        // installer that installs this one has them too.
        Install<ShopPackagePopupInstaller>();
    }
}
