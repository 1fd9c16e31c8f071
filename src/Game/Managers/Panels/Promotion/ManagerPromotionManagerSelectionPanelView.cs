/*
 * Lays out the candidate dialog around a four-column scroll grid that starts empty; the template
 * adds no tiles, so whoever opens the panel must fill ManagerContainer.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Promotion;

/// <summary>The owned managers whose spare cards may pay one requirement.</summary>
public sealed class ManagerPromotionManagerSelectionPanelView : PanelView
{
    public ScrollView ManagerContainer { get; } = new();

    public static PanelFrame Template(ManagerPromotionManagerSelectionPanelView view) =>
        Dialog(Term(LocaKeys.SelectManager), ScrollGrid(view.ManagerContainer, columns: 4).Tall(260)) with
        {
            Tone = Tone.Plum,
            Icon = "managers",
        };
}
