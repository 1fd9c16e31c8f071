using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Languages;

public sealed class LanguagePanelView : PanelView
{
    public Label Title { get; } = new();
    public Widget ItemParent { get; } = new();

    public static PanelFrame Template(LanguagePanelView view) =>
        Dialog(view.Title, view.ItemParent.AsGrid(columns: 2).Spaced(16)) with
        {
            Icon = "globe",
            Tone = Tone.Navigate,
            Backdrop = new(),
        };
}
