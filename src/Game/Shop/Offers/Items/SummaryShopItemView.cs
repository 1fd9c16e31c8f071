using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Items;

/// <summary>One line of a bundle's contents: a picture, then how much of what.</summary>
public sealed class SummaryShopItemView : WidgetComponent
{
    public Bound<Sprite?> Icon { get; } = new(null);
    public Bound<string> Description { get; } = new("");

    public static SummaryShopItemView Build()
    {
        var view = new SummaryShopItemView();
        Row(Icon(view.Icon, 36), Text(view.Description, TextStyle.Label).Left().Flex()).Spaced(8).Tall(40).With(view);
        return view;
    }
}
