/*
 * Lays out the real-money confirmation dialog: the offer's name, its items, a notice about the
 * store, then the cancel and purchase buttons. The controller fills the name, the rows and the
 * purchase button on each opening.
 */
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.RealMoney;

public sealed class RealMoneyConfirmationPanelView : PanelView
{
    public Bound<string> OfferName { get; } = new("");
    public Widget Items { get; } = new("Items");
    public ShopPurchaseButtonView PurchaseButton { get; } = ShopPurchaseButtonView.InConfirmation();
    /// <summary>
    /// Listed in the frame's ClosedBy, which is how it closes the panel; the controller does not
    /// subscribe to it.
    /// </summary>
    public ReactiveButton Cancel { get; } = new();

    public static PanelFrame Template(RealMoneyConfirmationPanelView view) =>
        Dialog(
            Term(LocaKeys.ShopRealMoneyConfirmTitle),
            Heading(view.OfferName),
            Well(view.Items.AsColumn().Spaced(4)),
            Card(
                    Tone.Teal,
                    Row(Icon("info", 32), Text(Term(LocaKeys.ShopLocalStoreNotice), TextStyle.Body).Flex()).Spaced(8)
                )
                .Padded(12, 10),
            Row(Button(view.Cancel, Term(LocaKeys.Cancel), Tone.Danger).Flex(), view.PurchaseButton.Build(60).Flex())
                .Spaced(12)
        ) with
        {
            Tone = Tone.Confirm,
            Icon = "cart",
            ClosedBy = [view.Cancel],
        };
}
