/*
 * Lays out the dialog for a won audit as a comparison of two chapters, each with its rate of idle
 * light bulbs, on either side of an arrow. `Template` only places the labels; the panel's
 * controller feeds them at each opening. The button under Continue is the view's `CloseButton`,
 * which the controller listens to.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>After a won audit: the chapter that opens, and what it does for the idle light bulbs.</summary>
public sealed class BusinessModeMiniGameCompletedPanelView : PanelView
{
    public ReactiveButton CloseButton { get; } = new();
    public Label NextChapterText { get; } = new();
    public Label CongratulationsText { get; } = new();
    public Label PreviousChapterIdleLightBulbs { get; } = new();
    public Label NextChapterIdleLightBulbs { get; } = new();
    public Label PreviousChapterName { get; } = new();
    public Label NextChapterName { get; } = new();

    /// <summary>
    /// The `CloseButton` set to null at the end belongs to the frame, not to the view, whose own
    /// button of that name stays in the dialog.
    /// </summary>
    public static PanelFrame Template(BusinessModeMiniGameCompletedPanelView view) =>
        Dialog(
            Term(LocaKeys.ChapterCompleted),
            // The chapter that opens, by its number on the building, and what it does for the idle light bulbs.
            Sunburst("business", 112, Tone.Reward).Holding(ChapterNumber(view.NextChapterText)),
            Body(view.CongratulationsText),
            Card(
                Row(
                        Column(Value(view.PreviousChapterIdleLightBulbs), Caption(view.PreviousChapterName)).Hug(),
                        Icon("arrow-right", 24),
                        Column(Value(view.NextChapterIdleLightBulbs), Caption(view.NextChapterName)).Hug()
                    )
                    .Spaced(8)
            ),
            Button(view.CloseButton, Term(LocaKeys.Continue), Tone.Reward)
        ) with
        {
            Tone = Tone.Reward,
            Icon = "business",
            CloseButton = null,
        };

    private static Widget ChapterNumber(Label number)
    {
        // The badge hugs its number but is at least 56 wide, the same as its height, so one digit
        // sits in a circle and a longer number stretches it.
        var badge = Row(Text(number, TextStyle.Title)).Padded(10, 0).Tall(56).Hug();
        badge.MinWidth = 56;
        return badge
            .With(new Image { Gradient = Tone.Confirm.Face, Corners = Corners.Round })
            .Pinned(Pin.Center, 50, -42);
    }
}
