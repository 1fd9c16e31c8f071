/*
 * Builds the bundle card: title, a row with the picture beside the item list, and the purchase
 * button below. As with the other card view, Build binds the properties once and returns the view
 * for a controller to fill.
 */
using CountingHouse.Game.Shop.Offers.Decorations;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Cards;

/// <summary>A bundle: its items listed together beside the bundle's picture.</summary>
public sealed class CombinedItemShopOfferView : AbstractShopOfferView
{
    /// <summary>
    /// Built empty; the item rows are added as its children, stacked in a column.
    /// </summary>
    public Widget ShopItemContainer { get; } = new("Items");
    public ShopDiscountBadgeView DiscountBadge { get; } = new();
    public Bound<Sprite?> HighlightImage { get; } = new(null);

    public static CombinedItemShopOfferView Build()
    {
        var view = new CombinedItemShopOfferView();
        // Hidden while there is no sprite, so a bundle without a picture shows just its item list
        // in that row.
        var highlight = Icon(view.HighlightImage, 112).ActiveWhile(view.HighlightImage.Select(s => s is not null));
        Card(
                Tone.Plum,
                Text(view.Name, TextStyle.Title),
                Row(highlight, Well(view.ShopItemContainer.AsColumn().Spaced(2)).Flex()).Spaced(10),
                Row(view.PurchaseButtonView.Build(56).Wide(220))
            )
            .Spaced(8)
            .Padded(12, 12)
            .Holding(view.DiscountBadge.Build().Pinned(Pin.TopRight, -8, 12))
            .Holding(view.BannerView.Build().Pinned(Pin.TopLeft, -6, 12))
            .Holding(view.TimerView.Build().Pinned(Pin.BottomLeft, 20, 8))
            .With(view);
        return view;
    }
}
