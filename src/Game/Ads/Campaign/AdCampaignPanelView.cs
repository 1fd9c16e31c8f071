/*
 * Holds the widgets of the campaign's panel and lays them out as a dialog. The controller writes
 * to the labels, the slider and the button text, while Template only places these same objects, so
 * it needs no values of its own. The video button is made for the campaign's ad location, and its
 * inner button doubles as WatchButton.
 */
using CountingHouse.Game.Ads.VideoButton;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.Campaign;

public sealed class AdCampaignPanelView : PanelView
{
    public Label Title { get; } = new();
    public Label Description { get; } = new();
    public Label TimeText { get; } = new();
    public Label MaxTime { get; } = new();
    public Slider Stock { get; } = new();
    public RewardedVideoButtonView VideoButton { get; } = new(AdLocation.AdCampaign);
    public ReactiveButton BackgroundCloseButton { get; } = new();
    /// <summary>
    /// Starts true, so the time stands on the bar until somebody sets this to false.
    /// </summary>
    public Bound<bool> ShowTimerText { get; } = new(true);

    public ReactiveButton WatchButton => VideoButton.Button;

    /// <summary>The panel's own word on the video button, in place of its usual one.</summary>
    public Bound<string?> RewardedVideoButtonText => VideoButton.OverwriteAvailableButtonText;

    public static PanelFrame Template(AdCampaignPanelView view)
    {
        // Hides the text alone; the bar that carries it keeps showing the stock.
        view.TimeText.ActiveWhile(view.ShowTimerText);
        return Dialog(
            view.Title,
            Hero("ad-campaign", 148),
            Heading(view.Description),
            Card(
                Row(
                    Icon("clock", 26),
                    Caption(Term(LocaKeys.AdCampaignTimeLeft)).Left().Flex(),
                    Caption(view.MaxTime).Right().Flex()
                ),
                Bar(view.Stock, Tone.Confirm, view.TimeText)
            ),
            Row(view.VideoButton.Build()).Padded(new Insets(0, 4, 0, 0))
        ) with
        {
            Tone = Tone.Plum,
            Icon = "boost",
            Backdrop = view.BackgroundCloseButton,
        };
    }
}
