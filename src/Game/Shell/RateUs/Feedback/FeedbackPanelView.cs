/*
 * Lays out the feedback question with a refusal and a confirming button. The view only exposes the
 * two buttons; what a tap does is decided by the controller that subscribes to them.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.RateUs.Feedback;

public sealed class FeedbackPanelView : PanelView
{
    public ReactiveButton YesButton { get; } = new();
    public ReactiveButton NoButton { get; } = new();

    public static PanelFrame Template(FeedbackPanelView view) =>
        Dialog(
            Term(LocaKeys.FeedbackPanelTitle),
            Hero("mail"),
            Body(Term(LocaKeys.FeedbackDescription)),
            Row(
                Button(view.NoButton, Term(LocaKeys.NoThanks), Tone.Neutral),
                Button(view.YesButton, Term(LocaKeys.GoToFeedback), Tone.Confirm)
            )
        );
}
