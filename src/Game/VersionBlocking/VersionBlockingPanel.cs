using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.VersionBlocking;

/// <summary>Tells the player that an update is available or required, and leads to the store.</summary>
public sealed class VersionBlockingPanel : PanelView
{
    public ReactiveButton UpdateButton { get; } = new();
    public ReactiveButton CloseButton { get; } = new();
    public VersionBlockingContentView Content { get; } = new();

    /// <summary>Whether the frame's close button shows.</summary>
    public Bound<bool> CanClose { get; } = new(true);

    public static PanelFrame Template(VersionBlockingPanel view) =>
        Dialog(
            view.Content.HeaderText,
            Hero("app").With(view.Content),
            Body(view.Content.DescriptionText),
            Caption(view.Content.RedirectionText),
            Row(
                Button(
                    (ReactiveButton)view.Content.LaterButton.ActiveWhile(view.Content.IsLaterButtonVisible),
                    Term(LocaKeys.Later),
                    Tone.Neutral
                ),
                Button(view.UpdateButton, Term(LocaKeys.Update), Tone.Confirm)
            )
        ) with
        {
            CloseButton = (ReactiveButton)view.CloseButton.ActiveWhile(view.CanClose),
            // Over the title and the notice, before any game is loaded.
            Layer = Theme.Layers.Notice,
        };
}
