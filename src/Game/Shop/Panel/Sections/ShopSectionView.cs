using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Shop.Appearance;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Panel.Sections;

/// <summary>One section of the shop: its header, wide cards across, then tiles three to a row.</summary>
public sealed class ShopSectionView : WidgetComponent
{
    public const int Columns = 3;

    public Bound<string> SectionName { get; } = new("");
    public Bound<Sprite?> SectionIcon { get; } = new(null);
    public Bound<bool> ShowCurrency { get; } = new(false);

    /// <summary>Counts towards each amount of the section's currency.</summary>
    public AnimatedValueView AnimatedCurrencyAmount { get; } = new();

    /// <summary>Holds the tiles; <see cref="WideOfferParent"/> the cards the width of the list.</summary>
    public Widget ShopOfferParent { get; } = new("Tiles");
    public Widget WideOfferParent { get; } = new("Wide");

    public Widget ParentFor(OfferDisplayType type) =>
        type == OfferDisplayType.SingleItem ? ShopOfferParent : WideOfferParent;

    public static ShopSectionView Build()
    {
        var view = new ShopSectionView();
        var currency = Capsule(
                Text(view.AnimatedCurrencyAmount.Text, TextStyle.LightValue).With(view.AnimatedCurrencyAmount)
            )
            .Padded(12, 0)
            .Tall(34)
            .Hug()
            .ActiveWhile(view.ShowCurrency);
        var header = Row(Icon(view.SectionIcon, 36), Text(view.SectionName, TextStyle.Title).Left().Flex(), currency)
            .Spaced(8)
            .Padded(4, 0)
            .Tall(44);
        Column(header, view.WideOfferParent.AsColumn().Spaced(10), view.ShopOfferParent.AsGrid(Columns).Spaced(8))
            .Spaced(10)
            .With(view);
        return view;
    }
}
