using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>An owned manager: its level, what the next costs, its stats and the way to its promotion.</summary>
public sealed class ManagerDetailPanelView : PanelView
{
    public Label ManagerNameText { get; } = new();

    public static PanelFrame Template(ManagerDetailPanelView view) => Dialog(view.ManagerNameText);
}
