/*
 * Creates the card for an offer from its display type, and reports a type that has no card rather
 * than choosing one for it. The caller must be ready for null.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Cards;

public interface IShopOfferCreationService
{
    /// <summary>
    /// The card of the offer's layout, under <paramref name="parent"/> until <paramref name="disposer"/> ends; none
    /// for a layout that has no card.
    /// </summary>
    IReorderableController? CreateOfferController(IShopPackageModel offer, Widget parent, IDisposer disposer);
}

public sealed class ShopOfferCreationService(
    IShopOfferAppearanceProvider appearances,
    ISingleItemShopOfferControllerFactory singles,
    IBigSingleItemShopOfferControllerFactory bigs,
    ISeparateItemShopOfferControllerFactory separates,
    ICombinedItemShopOfferControllerFactory combined,
    ILogger logger
) : IShopOfferCreationService
{
    public IReorderableController? CreateOfferController(IShopPackageModel offer, Widget parent, IDisposer disposer)
    {
        // The layout is settled here for the life of the card, since its own updates only rebuild
        // content. A new display type needs a case here and a factory in the constructor.
        switch (appearances.GetDto(offer.PackageId).OfferDisplayType)
        {
            case OfferDisplayType.SingleItem:
                return singles.Create(parent, offer, disposer);
            case OfferDisplayType.BigSingleItem:
                return bigs.Create(parent, offer, disposer);
            case OfferDisplayType.SeparateItems:
                return separates.Create(parent, offer, disposer);
            case OfferDisplayType.CombinedItems:
                return combined.Create(parent, offer, disposer);
            // Catches whatever the cases above did not, so it has to stay last. The number is
            // logged because a value outside the enum has no name to print.
            case var type:
                // The section goes on with its other offers.
                logger.Error("Invalid offer display type {0} was detected.", (int)type);
                return null;
        }
    }
}
