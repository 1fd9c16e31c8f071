/*
 * Owns the two buttons of the quit dialog and lays them out below a header, a picture and a text.
 * CloseGamePanelController subscribes to these same button objects, so the view itself handles no
 * clicks.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.CloseGame;

public sealed class CloseGamePanelView : PanelView
{
    public ReactiveButton YesButton { get; } = new();
    public ReactiveButton NoButton { get; } = new();

    public static PanelFrame Template(CloseGamePanelView view) =>
        Dialog(
            Term(LocaKeys.ExitGameHeader),
            Hero("bank"),
            Body(Term(LocaKeys.ExitGameDescription)),
            Row(
                Button(view.NoButton, Term(LocaKeys.Cancel), Tone.Neutral),
                Button(view.YesButton, Term(LocaKeys.QuitGame), Tone.Danger)
            )
        );
}
