/*
 * Builds the wide card for a single item, with a picture on the left and name, description and
 * purchase button on the right. Build creates the view, binds its properties to widgets and
 * returns the view; later changes come through those properties, so the layout is made only once.
 */
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Items;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Cards;

/// <summary>One item shown large on a coloured ground, the width of the list.</summary>
public sealed class BigSingleItemShopOfferView : AbstractShopOfferView
{
    /// <summary>What the card says when its offer brings no words of its own.</summary>
    public const string OwnDescription = LocaKeys.ShopOfferSpecialDescription;

    public ShopItemView ItemView { get; } = ShopItemView.Tile(iconSize: 84);
    public ShopDiscountBadgeView DiscountBadge { get; } = new();
    public Bound<Sprite?> HighlightImage { get; } = new(null);
    public Bound<Color> RotundaColor { get; } = new(Palette.Gold);
    /// <summary>
    /// Starts with the card's own words, the same text the controller falls back to.
    /// </summary>
    public Bound<string> Description { get; } = new(LocalizationService.GetTerm(OwnDescription));

    public static BigSingleItemShopOfferView Build()
    {
        var view = new BigSingleItemShopOfferView();
        // The coloured round behind the item serves as its ground, so the tile's own background is
        // off.
        view.ItemView.ShowBackground.Is(false);
        var rotunda = new Image { Corners = Corners.Round };
        // The bound colour is thinned to 35% opacity here, so callers set the plain colour.
        rotunda.Colored(view.RotundaColor.Select(color => color.WithAlpha(0.35f)));
        var highlight = Icon(view.HighlightImage, 120).ActiveWhile(view.HighlightImage.Select(s => s is not null));
        // The order is the stacking: the round ground first, then the item, then the highlight
        // picture, which takes no part while it is null.
        var picture = Overlay(new Widget("Rotunda").Stretched().With(rotunda), view.ItemView.Widget, highlight)
            .Sized(128, 128);
        var facts = Column(
                Text(view.Name, TextStyle.Heading).Left(),
                Text(view.Description, TextStyle.Caption).Left().Tall(40),
                view.PurchaseButtonView.Build(56)
            )
            .Spaced(6)
            .Flex();
        // Badge, banner and timer are pinned to the card's corners instead of placed in the row,
        // so they take no room from its content.
        Card(Row(picture, facts).Spaced(12).Aligned(vertical: Align.Center))
            .Padded(12, 12)
            .Holding(view.DiscountBadge.Build().Pinned(Pin.TopRight, -8, 12))
            .Holding(view.BannerView.Build().Pinned(Pin.TopLeft, -6, 12))
            .Holding(view.TimerView.Build().Pinned(Pin.BottomLeft, 20, 8))
            .With(view);
        return view;
    }
}
