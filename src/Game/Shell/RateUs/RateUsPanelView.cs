using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.RateUs;

public sealed class RateUsPanelView : PanelView
{
    public ReactiveButton YesButton { get; } = new();
    public ReactiveButton CloseButton { get; } = new();
    public Bound<bool> ShowStars { get; } = new(true);

    public static PanelFrame Template(RateUsPanelView view) =>
        Dialog(
            Term(LocaKeys.RateUsTitle),
            RatingStars().ActiveWhile(view.ShowStars),
            Body(Term(LocaKeys.RateUsDescription)),
            Row(
                Button(view.CloseButton, Term(LocaKeys.Later), Tone.Neutral),
                Button(view.YesButton, Term(LocaKeys.Yes), Tone.Confirm)
            )
        );
}
