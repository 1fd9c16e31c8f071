/*
 * Names the choices for a shop offer's look: the card's layout, the banner's content and the
 * badge's colour. Their numbers are explicit, so reordering the names does not change them.
 */
namespace CountingHouse.Game.Shop.Appearance;

/// <summary>The layout of an offer's card.</summary>
public enum OfferDisplayType
{
    SingleItem = 0,
    BigSingleItem = 1,
    SeparateItems = 10,
    CombinedItems = 20,
}

public enum OfferBannerContentType
{
    None = 0,
    CustomText = 10,
    ValueText = 20,
}

public enum OfferBadgeColorType
{
    None = 0,
    Green = 10,
    Red = 20,
    Blue = 30,
    Yellow = 40,
    Purple = 50,
}
