using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.VersionBlocking;

/// <summary>Tells the player that an update is available or required, and leads to the store.</summary>
public sealed class VersionBlockingPanel : PanelView
{
    public ReactiveButton UpdateButton { get; } = new();
    public ReactiveButton CloseButton { get; } = new();
    public ReactiveButton LaterButton { get; } = new();
    public Label HeaderText { get; } = new();
    public Label DescriptionText { get; } = new();
    public Label RedirectionText { get; } = new();

    public static PanelFrame Template(VersionBlockingPanel view) =>
        Dialog(
            view.HeaderText,
            Hero("app"),
            Body(view.DescriptionText),
            Caption(view.RedirectionText),
            Row(
                Button(view.LaterButton, Term(LocaKeys.Later), Tone.Neutral),
                Button(view.UpdateButton, Term(LocaKeys.Update), Tone.Confirm)
            )
        ) with
        {
            CloseButton = view.CloseButton,
            // Over the title and the notice, before any game is loaded.
            Layer = Theme.Layers.Notice,
        };
}
