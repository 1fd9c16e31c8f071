/*
 * One row of the shortage panel, with the pack's texts and item on the left and its purchase
 * button on the right. Build makes the widgets once and binds them to the properties, so the
 * controller can later show another pack by setting values, without building the row again.
 */
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.NotEnough;

/// <summary>A currency pack that would cover what is missing, with its own button.</summary>
public sealed class NotEnoughCurrencyPackageView : WidgetComponent
{
    public Bound<string> Name { get; } = new("");
    public Bound<string> Description { get; } = new("");
    public Bound<Color> DescriptionColor { get; } = new(Palette.Navy);
    public ShopItemView ShopItem { get; } = ShopItemView.Build();
    public ShopPurchaseButtonView PurchaseButton { get; } = ShopPurchaseButtonView.ForOffer();

    public Widget Build()
    {
        // The label is made apart from the layout because its text and its colour are each bound
        // to a property.
        var description = new Label().Shows(Description);
        description.Colored(DescriptionColor);
        // The row already draws a card, so the item inside it goes without a background of its
        // own.
        ShopItem.ShowBackground.Is(false);
        return Card(
                Row(
                        Column(
                                Text(Name, TextStyle.Label).Left(),
                                Text(description, TextStyle.Caption)
                                    .Left()
                                    .ActiveWhile(Description.Select(text => text.Length > 0)),
                                ShopItem.Widget
                            )
                            .Spaced(2)
                            .Flex(),
                        PurchaseButton.Build(56).Wide(170)
                    )
                    .Spaced(10)
            )
            .Padded(12, 10)
            .With(this);
    }
}
