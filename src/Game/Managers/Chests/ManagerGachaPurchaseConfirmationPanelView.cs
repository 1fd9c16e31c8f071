/*
 * Builds the dialog for buying a chest, and holds the labels, sources, button and animations that
 * are filled and driven from outside it. Template ties these members to widgets once, and creates
 * the tooltip container and both animations on the way, so those three stay null until it has run.
 * The tooltip lies over the chest picture from the start, unseen, and the two animations fade it
 * in and out.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Chests;

/// <summary>A chest before it is bought: what it costs, what it may hold, and the odds behind the info button.</summary>
public sealed class ManagerGachaPurchaseConfirmationPanelView : PanelView
{
    public Label HeaderText { get; } = new();
    public Label RaritiesText { get; } = new();
    public Label PriceText { get; } = new();
    public Label OpenText { get; } = new();
    public Bound<Color> OpenTextColor { get; } = new(Color.White);
    public Bound<Sprite?> ChestImage { get; } = new(null);
    public ReactiveButton InfoButton { get; } = new();
    public ShopPurchaseButtonView PurchaseButtonView { get; } = ShopPurchaseButtonView.InConfirmation();
    public Widget TooltipContainer { get; private set; } = null!;
    public AnimationView TooltipOpenAnimation { get; private set; } = null!;
    public AnimationView TooltipCloseAnimation { get; private set; } = null!;

    public static PanelFrame Template(ManagerGachaPurchaseConfirmationPanelView view)
    {
        view.TooltipContainer = Column().Spaced(6);
        // Alpha 0 hides the tooltip until it is opened, and with BlocksRaycasts off it takes no
        // presses from what lies beneath it.
        var group = new WidgetGroup { Alpha = 0, BlocksRaycasts = false };
        var tooltip = DarkCard(Text(Term(LocaKeys.ChestOdds), TextStyle.Title), view.TooltipContainer)
            .Wide(300)
            .Pinned(Pin.Center)
            .With(group);
        // The fade and the scale run side by side, so opening lasts as long as the longer step,
        // 0.2 seconds. OutBack goes a little past full size before it settles.
        view.TooltipOpenAnimation = new AnimationView(
            Step.Fade(group, 0, 1, 0.15f),
            Step.Scale(tooltip, 0.8f, 1, 0.2f, Ease.OutBack).Joined()
        );
        // Closing leaves the scale alone, as the next opening starts it from 0.8 again.
        view.TooltipCloseAnimation = new AnimationView(Step.Fade(group, 1, 0, 0.15f));
        var info = IconButton(view.InfoButton, "info", Tone.Navigate, 44).Pinned(Pin.TopRight, -8, -8);
        var chest = Overlay(Hero(new Image().Shows(view.ChestImage), 150).Pinned(Pin.Center), info, tooltip)
            .Tall(220)
            .With(view.TooltipOpenAnimation, view.TooltipCloseAnimation);
        // The colour is bound and can change while the panel is up, whereas the text below is
        // written once, during building.
        view.OpenText.Colored(view.OpenTextColor);
        view.OpenText.Text = LocalizationService.GetTerm(LocaKeys.Open);
        // The words and the price on the button itself, as one thing to press.
        var face = Row(Text(view.OpenText, TextStyle.Button), Text(view.PriceText, TextStyle.Button)).Spaced(12);
        return Dialog(
            view.HeaderText,
            chest,
            // The rarities keep their own light colours, so they stand on a dark ground.
            DarkCard(Text(view.RaritiesText, TextStyle.LightBody)).Padded(14, 10),
            Caption(Term(LocaKeys.ChestContentsHint)),
            view.PurchaseButtonView.Build(face: face).ArrowAnchor(ArrowLocation.GachaConfirmationButton)
        ) with
        {
            Tone = Tone.Plum,
            Icon = "managers",
        };
    }
}
