/*
 * Picks the card for an offer by the display type in its parsed appearance and lets the matching
 * factory create it.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Cards;

public interface IShopOfferCardFactory
{
    /// <summary>The card of the offer's layout, under <paramref name="parent"/> until <paramref name="disposer"/> ends.</summary>
    IReorderableController Create(Widget parent, IShopPackageModel offer, IDisposer disposer);
}

public sealed class ShopOfferCardFactory(
    IShopOfferAppearanceProvider appearances,
    ISingleItemShopOfferControllerFactory singles,
    IBigSingleItemShopOfferControllerFactory bigs,
    ISeparateItemShopOfferControllerFactory separates,
    ICombinedItemShopOfferControllerFactory combined
) : IShopOfferCardFactory
{
    /// <summary>
    /// The type is read once, at creation, so a later update that changes it does not swap the
    /// card. SingleItem has no arm of its own: it shares the fallback with unknown values, so the
    /// result is a card whatever the type, and nothing is logged.
    /// </summary>
    public IReorderableController Create(Widget parent, IShopPackageModel offer, IDisposer disposer) =>
        appearances.GetDto(offer.PackageId).OfferDisplayType switch
        {
            OfferDisplayType.BigSingleItem => bigs.Create(parent, offer, disposer),
            OfferDisplayType.SeparateItems => separates.Create(parent, offer, disposer),
            OfferDisplayType.CombinedItems => combined.Create(parent, offer, disposer),
            _ => singles.Create(parent, offer, disposer),
        };
}
