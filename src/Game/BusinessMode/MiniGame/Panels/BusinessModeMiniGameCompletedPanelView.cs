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

    public static PanelFrame Template(BusinessModeMiniGameCompletedPanelView view) =>
        Dialog(
            Term(LocaKeys.ChapterCompleted),
            Sunburst("business", 112, Tone.Reward),
            Body(view.CongratulationsText),
            // The chapter that opens, with what it does for the idle light bulbs. The rates bring their bulbs.
            Card(
                Heading(view.NextChapterText),
                Row(
                        Value(view.PreviousChapterIdleLightBulbs),
                        Icon("arrow-right", 24),
                        Value(view.NextChapterIdleLightBulbs)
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
}
