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
    public Bound<Sprite?> ChestImage { get; } = new(null);
    public ReactiveButton InfoButton { get; } = new();
    public ShopPurchaseButtonView PurchaseButtonView { get; } = ShopPurchaseButtonView.InConfirmation();
    public Widget TooltipContainer { get; private set; } = null!;
    public AnimationView TooltipOpenAnimation { get; private set; } = null!;
    public AnimationView TooltipCloseAnimation { get; private set; } = null!;

    public static PanelFrame Template(ManagerGachaPurchaseConfirmationPanelView view)
    {
        view.TooltipContainer = Column().Spaced(6);
        var group = new WidgetGroup { Alpha = 0, BlocksRaycasts = false };
        var tooltip = DarkCard(Text(Term(LocaKeys.ChestOdds), TextStyle.Title), view.TooltipContainer)
            .Wide(300)
            .Pinned(Pin.Center)
            .With(group);
        view.TooltipOpenAnimation = new AnimationView(
            Step.Fade(group, 0, 1, 0.15f),
            Step.Scale(tooltip, 0.8f, 1, 0.2f, Ease.OutBack).Joined()
        );
        view.TooltipCloseAnimation = new AnimationView(Step.Fade(group, 1, 0, 0.15f));
        var info = IconButton(view.InfoButton, "info", Tone.Navigate, 44).Pinned(Pin.TopRight, -8, -8);
        var chest = Overlay(Hero(new Image().Shows(view.ChestImage), 150).Pinned(Pin.Center), info, tooltip)
            .Tall(220)
            .With(view.TooltipOpenAnimation, view.TooltipCloseAnimation);
        return Dialog(
            view.HeaderText,
            chest,
            Body(view.RaritiesText),
            Caption(Term(LocaKeys.ChestContentsHint)),
            Row(
                    Heading(Term(LocaKeys.Open)),
                    view.PurchaseButtonView.Build().Flex().ArrowAnchor(ArrowLocation.GachaConfirmationButton)
                )
                .Spaced(16)
        ) with
        {
            Tone = Tone.Plum,
            Icon = "managers",
        };
    }
}
