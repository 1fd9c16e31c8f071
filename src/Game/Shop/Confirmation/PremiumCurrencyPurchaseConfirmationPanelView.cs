/*
 * Holds the bindable parts of the confirmation dialog and lays them out from top to bottom: name,
 * item, question and purchase button. The controller fills the parts; Template only arranges them.
 */
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Confirmation;

/// <summary>Gold is about to be spent: on what, and for how much.</summary>
public sealed class PremiumCurrencyPurchaseConfirmationPanelView : PanelView
{
    public ShopPurchaseButtonView PurchaseButtonView { get; } = ShopPurchaseButtonView.InConfirmation();
    public ShopItemView ShopItemView { get; } = ShopItemView.Tile(120);
    public Label Name { get; } = new();
    /// <summary>
    /// Colours the question text. Navy is the starting value, and also what the controller sets for
    /// an offer without items.
    /// </summary>
    public Bound<Color> DescriptionColor { get; } = new(Palette.Navy);

    public static PanelFrame Template(PremiumCurrencyPurchaseConfirmationPanelView view) =>
        Dialog(
            Term(LocaKeys.ConfirmPurchase),
            Heading(view.Name),
            Card(Row(view.ShopItemView.Widget)).Padded(16),
            Body(new Label { Text = Term(LocaKeys.ConfirmGoldSpend) }.Colored(view.DescriptionColor)),
            view.PurchaseButtonView.Build()
        ) with
        {
            Tone = Tone.Reward,
            Icon = "gold",
        };
}
