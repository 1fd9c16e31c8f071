/*
 * Lays out the shortage dialog: header, hint, two pack rows and the shop button. Both rows are
 * built up front, and the second is merely shown or hidden, so the controller can switch between
 * one and two packs while the panel is open.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.NotEnough;

/// <summary>Offers the smallest pack that covers the shortfall, the next one up, and the way to the shop.</summary>
public sealed class NotEnoughCurrencyPanelView : PanelView
{
    public Bound<string> HeaderText { get; } = new("");
    /// <summary>
    /// False until a record brings a second pack.
    /// </summary>
    public Bound<bool> HasAlternativePackage { get; } = new(false);
    public ReactiveButton ShopButton { get; } = new();
    public NotEnoughCurrencyPackageView MinimumPackage { get; } = new();
    public NotEnoughCurrencyPackageView AlternativePackage { get; } = new();

    public static PanelFrame Template(NotEnoughCurrencyPanelView view) =>
        Dialog(
            view.HeaderText,
            Body(Term(LocaKeys.NotEnoughCurrencyHint)),
            view.MinimumPackage.Build(),
            view.AlternativePackage.Build().ActiveWhile(view.HasAlternativePackage),
            Button(view.ShopButton, "shop", Term(LocaKeys.GoToShop), Tone.Navigate)
        ) with
        {
            Tone = Tone.Danger,
            Icon = "warning",
        };
}
