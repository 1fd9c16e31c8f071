/*
 * Lays out the language dialog: a title that follows TitleText above a grid in two columns.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Languages;

public sealed class LanguagePanelView : PanelView
{
    private readonly Label _title = new();

    public Bound<string> TitleText { get; } = new();
    /// <summary>
    /// Empty until the controller parents the language items to it; five items would take three
    /// rows.
    /// </summary>
    public Widget ItemParent { get; } = new();

    public static PanelFrame Template(LanguagePanelView view)
    {
        view._title.Shows(view.TitleText);
        return Dialog(view._title, view.ItemParent.AsGrid(columns: 2).Spaced(16)) with
        {
            Icon = "globe",
            Tone = Tone.Navigate,
            Backdrop = new(),
        };
    }
}
