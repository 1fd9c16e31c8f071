using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewPanelView : PanelView
{
    public ScrollView Scroll { get; } = new();
    public Widget UpdatesParent { get; } = new();

    public static PanelFrame Template(WhatsNewPanelView view) =>
        Dialog(
            Term(LocaKeys.WhatsNewPanelTitle),
            ScrollColumn(view.Scroll, view.UpdatesParent.AsColumn().Spaced(16))
        ) with
        {
            Icon = "star",
            Backdrop = new(),
        };
}
