/*
 * Lays out the card of an offer with several items: the name, a grid that starts empty, and the
 * purchase button. The controller fills ShopItemContainer later, while the discount badge, banner
 * and timer are built here and pinned to corners of their own.
 */
using CountingHouse.Game.Shop.Offers.Decorations;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Cards;

/// <summary>Several items, each on its own plate.</summary>
public sealed class SeparateItemShopOfferView : AbstractShopOfferView
{
    public Widget ShopItemContainer { get; } = new("Items");
    public ShopDiscountBadgeView DiscountBadge { get; } = new();

    public static SeparateItemShopOfferView Build()
    {
        var view = new SeparateItemShopOfferView();
        // The widget itself is not returned: With at the end of the chain ties it to the view,
        // which is what callers get.
        Card(
                Text(view.Name, TextStyle.Heading),
                view.ShopItemContainer.AsGrid(3).Spaced(6),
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
