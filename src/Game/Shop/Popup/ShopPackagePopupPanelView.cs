/*
 * Builds the dialog for one offer and exposes the values and child views its controller fills. The
 * card contains both layouts, single item and bundle, and ShowSingleItem decides which one is
 * active. Banner, discount badge and timer sit in a row above the card, and the purchase button
 * below it.
 */
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Popup;

/// <summary>One offer: a single item large with its words, or a bundle's picture beside the list of what is in it.</summary>
public sealed class ShopPackagePopupPanelView : PanelView
{
    public Bound<string> OfferName { get; } = new("");
    public Bound<bool> ShowSingleItem { get; } = new(true);
    public Bound<Sprite?> HighlightImage { get; } = new(null);
    public ShopItemView ShopItemView { get; } = ShopItemView.Tile(iconSize: 112);
    public Widget ShopItemContainer { get; } = new("Summary");
    public ShopPurchaseButtonView PurchaseButtonView { get; } = ShopPurchaseButtonView.ForOffer();
    public ShopBannerView BannerView { get; } = new();
    public ShopDiscountBadgeView DiscountBadge { get; } = new();
    public ShopTimerView TimerView { get; } = new();

    public static PanelFrame Template(ShopPackagePopupPanelView view)
    {
        // The surrounding card already gives the item a background, so the tile's own is turned
        // off.
        view.ShopItemView.ShowBackground.Is(false);
        var single = Row(view.ShopItemView.Widget).ActiveWhile(view.ShowSingleItem);
        // Inactive while there is no picture, so a bundle without one shows just its list.
        var picture = Icon(view.HighlightImage, 140).ActiveWhile(view.HighlightImage.Select(s => s is not null));
        // Bound to the negation of the flag that drives the single layout, so exactly one of the
        // two is active.
        var multi = Row(picture, Well(view.ShopItemContainer.AsColumn().Spaced(4)).Flex())
            .Spaced(10)
            .ActiveWhile(view.ShowSingleItem.Negate());
        return Dialog(
            view.OfferName,
            Row(view.BannerView.Build(), view.DiscountBadge.Build(), view.TimerView.Build()).Spaced(8),
            Card(single, multi).Padded(12, 12),
            view.PurchaseButtonView.Build(60)
        ) with
        {
            Tone = Tone.Reward,
            Icon = "gift",
        };
    }
}
