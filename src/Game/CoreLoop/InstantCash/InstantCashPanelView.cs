using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.CoreLoop.InstantBonuses;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.InstantCash;

/// <summary>The VIP's offer, an instant bonus whose yes is a video and which shows the cash it pays.</summary>
public sealed class InstantCashPanelView : InstantBonusView
{
    public Label CashAmount { get; } = new();
    public RewardedVideoButtonView VideoButton { get; } = new(AdLocation.VIP);

    public override IButton YesButton => VideoButton.Button;

    public static PanelFrame Template(InstantCashPanelView view)
    {
        // The video button words its own text around the call to action.
        view.VideoButton.OverwriteAvailableButtonText.From(view.CTA.Select(static words => (string?)words));
        return Template(
            view,
            "instant-cash",
            view.VideoButton.Build(),
            Well(Text(view.CashAmount, TextStyle.BigValue))
        ) with
        {
            Icon = "customer",
        };
    }
}
