/*
 * Lays out the narrow tile for a single item, from top to bottom: name, item, a small line of
 * text, and the purchase button. The controller writes to the Bound properties, and the widgets
 * built here follow them without further calls. The caption and icon for held keys appear only
 * while DescriptionIcon has a sprite, so the same line serves a plain text as well.
 */
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Cards;

/// <summary>A tile for one item, three to a row.</summary>
public sealed class SingleItemShopOfferView : AbstractShopOfferView
{
    public const float Width = 156;

    public ShopBadgeView BadgeView { get; } = new();
    public ShopItemView ItemView { get; } = ShopItemView.Tile(iconSize: 72);
    /// <summary>
    /// Stays empty for most kinds of purchase; the row that shows it has a fixed height, so the
    /// button below does not move.
    /// </summary>
    public Bound<string> Description { get; } = new("");
    public Bound<Color> DescriptionColor { get; } = new(Palette.Navy);

    /// <summary>The key whose count the description is, if it is one; the count then reads as the keys held.</summary>
    public Bound<Sprite?> DescriptionIcon { get; } = new(null);

    public static SingleItemShopOfferView Build()
    {
        var view = new SingleItemShopOfferView();
        var description = new Label().Shows(view.Description);
        description.Colored(view.DescriptionColor);
        var held = new Label { Text = Term(LocaKeys.KeysHeld) }.Colored(view.DescriptionColor);
        // For an ad offer the icon is null, and the description stands alone without caption or
        // picture.
        var countsKeys = view.DescriptionIcon.Select(icon => icon is not null);
        // The item view shows its background by default. Nothing in the item's controller sets
        // this, so turning it off once here lasts.
        view.ItemView.ShowBackground.Is(false);
        // The name and the small line have fixed heights, which keeps items and buttons level
        // across neighbouring tiles whose names differ in length. The timer is pinned from the
        // bottom edge, so its offset depends on the height of the button and has to change with
        // it.
        var card = Card(
                Text(view.Name, TextStyle.Label with { Wraps = true }).Tall(40),
                view.ItemView.Widget,
                Row(
                        Text(held, TextStyle.Caption).ActiveWhile(countsKeys),
                        Icon(view.DescriptionIcon, 18).ActiveWhile(countsKeys),
                        Text(description, TextStyle.Caption)
                    )
                    .Spaced(4)
                    .Tall(20),
                // Room for the badge that a video button wears above its top edge.
                Gap(10),
                view.PurchaseButtonView.Build(52).ArrowAnchor(ArrowLocation.ShopOfferPurchaseButton, view)
            )
            .Spaced(4)
            .Padded(8, 10)
            .Wide(Width)
            .Holding(view.BadgeView.Build().Pinned(Pin.Top, y: 14))
            .Holding(view.BannerView.Build().Pinned(Pin.TopLeft, -6, 14))
            .Holding(view.TimerView.Build().Pinned(Pin.Bottom, y: 62));
        // Ties the finished widget to the view, through which the controller and the pool reach
        // the tile.
        card.With(view);
        return view;
    }
}
