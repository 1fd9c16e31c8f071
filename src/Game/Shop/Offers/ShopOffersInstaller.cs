/*
 * Registers what offer cards are assembled from. Controllers are reached through factory
 * interfaces, each bound to the Factory nested in its controller, while item and card views come
 * from pools. The purchase button's view has no pool here, because it is created with its two
 * press flags through ForOffer or InConfirmation.
 */
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;

namespace CountingHouse.Game.Shop.Offers;

/// <summary>Offer cards and what they are made of, for every screen that shows an offer.</summary>
public sealed class ShopOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<IShopItemControllerFactory, ShopItemController.Factory>();
        Bind<IShopPurchaseButtonControllerFactory, ShopPurchaseButtonController.Factory>();
        Bind<IShopBadgeControllerFactory, ShopBadgeController.Factory>();
        Bind<IShopBannerControllerFactory, ShopBannerController.Factory>();
        Bind<IShopDiscountBadgeControllerFactory, ShopDiscountBadgeController.Factory>();
        Bind<IShopTimerControllerFactory, ShopTimerController.Factory>();
        Bind<ShopOfferCardServices>();
        Bind<ISingleItemShopOfferControllerFactory, SingleItemShopOfferController.Factory>();
        Bind<IBigSingleItemShopOfferControllerFactory, BigSingleItemShopOfferController.Factory>();
        Bind<ISeparateItemShopOfferControllerFactory, SeparateItemShopOfferController.Factory>();
        Bind<ICombinedItemShopOfferControllerFactory, CombinedItemShopOfferController.Factory>();
        // Bound under its interfaces, so consumers ask for those and not for the class.
        Bind<ShopOfferCardFactory>().AsInterfaces();

        // Build is handed over as a delegate, not called, so installing creates no view. A pooled
        // view serves one owner after another, so its controller must set its state afresh.
        Container.BindViewPool(ShopItemView.Build);
        Container.BindViewPool(SingleItemShopOfferView.Build);
        Container.BindViewPool(BigSingleItemShopOfferView.Build);
        Container.BindViewPool(SeparateItemShopOfferView.Build);
        Container.BindViewPool(CombinedItemShopOfferView.Build);
    }
}
