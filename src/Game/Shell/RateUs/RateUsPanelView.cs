/*
 * Lays out the rating dialog with optional stars and an optional reward line. The view holds only
 * bound values and buttons, which RateUsPanelController fills and subscribes to.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.RateUs;

public sealed class RateUsPanelView : PanelView
{
    public ReactiveButton YesButton { get; } = new();
    public ReactiveButton CloseButton { get; } = new();
    public Bound<bool> StarsVisible { get; } = new(true);

    /// <summary>The gold that the thanks brings, while it is still to come.</summary>
    public Bound<string> RewardText { get; } = new("");

    /// <summary>
    /// Starts hidden, so the empty RewardText is not shown before the controller binds both.
    /// </summary>
    public Bound<bool> RewardVisible { get; } = new(false);

    public static PanelFrame Template(RateUsPanelView view) =>
        Dialog(
            Term(LocaKeys.RateUsTitle),
            RatingStars().ActiveWhile(view.StarsVisible),
            Body(Term(LocaKeys.RateUsDescription)),
            Caption(view.RewardText).ActiveWhile(view.RewardVisible),
            Row(
                Button(view.CloseButton, Term(LocaKeys.Later), Tone.Neutral),
                Button(view.YesButton, Term(LocaKeys.Yes), Tone.Confirm)
            )
        );
}
