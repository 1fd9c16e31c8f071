/*
 * Lays out the dialog of a manager not yet owned: name, large portrait, rarity and a fixed
 * caption. It has no buttons of its own in the content, and the name, picture and rarity are
 * filled from outside.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>A manager not yet found: who they are, and nothing to do.</summary>
public sealed class ManagerLockedDetailPanelView : PanelView
{
    public Label ManagerNameText { get; } = new();
    public ManagerPortrait Portrait { get; } = new();
    public Label RarityText { get; } = new();

    public static PanelFrame Template(ManagerLockedDetailPanelView view) =>
        Dialog(
            view.ManagerNameText,
            Row(view.Portrait.Build(180, 204)),
            Text(view.RarityText, TextStyle.Heading),
            Caption(Term(LocaKeys.ManagerNotFoundYet))
        ) with
        {
            Tone = Tone.Plum,
            Icon = "lock",
        };
}
