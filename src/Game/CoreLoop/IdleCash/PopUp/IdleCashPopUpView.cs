/*
 * Holds the controls of the welcome-back dialog and lays them out: the cash earned, the time away
 * beside its maximum, and the video button. Template only places the controls and binds the close
 * button; it sets no amounts or times, which have to come in through the public properties.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.VideoButton;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.IdleCash.PopUp;

public sealed class IdleCashPopUpView : PanelView
{
    public Label OfflineTime { get; } = new();
    public Label MaxIdleTime { get; } = new();
    public Slider IdleTime { get; } = new();
    public Label CurrentBalance { get; } = new();
    /// <summary>
    /// Fixed to the IdleCash ad location, the same one whose video IdleCashPopUpModel shows.
    /// </summary>
    public RewardedVideoButtonView VideoButton { get; } = new(AdLocation.IdleCash);
    public ReactiveButton CloseButton { get; } = new();

    /// <summary>The close button comes a while after the opening, unless the debug options want it at once.</summary>
    public Bound<bool> ShowsCloseButton { get; } = new();

    public static PanelFrame Template(IdleCashPopUpView view)
    {
        // Ties the button's visibility to ShowsCloseButton; the same button is handed to the frame
        // below, and without this binding the flag would have no effect here.
        view.CloseButton.ActiveWhile(view.ShowsCloseButton);
        return Dialog(
            Term(LocaKeys.WelcomeBack),
            Hero("piggy-happy", 148),
            Well(
                    Body(Term(LocaKeys.WhileAwayYouEarned)),
                    Text(view.CurrentBalance, TextStyle.BigValue),
                    Row(IconBadge("check", Tone.Confirm, 20), Text(Term(LocaKeys.IdleCashAlreadyYours), TextStyle.Gain))
                )
                .Spaced(4),
            Card(
                Row(
                    Icon("clock", 26),
                    Text(view.OfflineTime, TextStyle.Label).Left().Flex(),
                    Caption(view.MaxIdleTime)
                ),
                Bar(view.IdleTime, Tone.Navigate)
            ),
            Row(view.VideoButton.Build()).Padded(new Insets(0, 4, 0, 0))
        ) with
        {
            Icon = "bank",
            CloseButton = view.CloseButton,
        };
    }
}
