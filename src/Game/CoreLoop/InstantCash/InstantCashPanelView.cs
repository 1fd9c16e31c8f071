using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.VideoButton;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.InstantCash;

public sealed class InstantCashPanelView : PanelView
{
    public Label CashAmount { get; } = new();
    public RewardedVideoButtonView YesButton { get; } = new(AdLocation.VIP);
    public ReactiveButton NoButton { get; } = new();

    public static PanelFrame Template(InstantCashPanelView view) =>
        Dialog(
            Term(LocaKeys.InstantCashOfferTitle),
            Hero("instant-cash", 148),
            Body(Term(LocaKeys.InstantCashOfferDescription)),
            Well(Text(view.CashAmount, TextStyle.BigValue)),
            Row(Button(view.NoButton, Term(LocaKeys.NoThanks), Tone.Neutral), view.YesButton.Build())
                .Spaced(12)
                .Padded(new Insets(0, 4, 0, 0))
        ) with
        {
            Tone = Tone.Plum,
            Icon = "customer",
            CloseButton = null,
        };
}
