using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>The owned managers, best for the slot first.</summary>
public sealed class BusinessModeMiniGameManagerSelectionPanelView : PanelView
{
    public ScrollView ManagerCards { get; } = new();
    public Image BonusSpecialityImage { get; } = new();
    public Label BonusSpecialityAmountText { get; } = new();

    public static PanelFrame Template(BusinessModeMiniGameManagerSelectionPanelView view) =>
        Page(
            Term(LocaKeys.SelectManager),
            Card(Row(Icon(view.BonusSpecialityImage, 36), Value(view.BonusSpecialityAmountText)).Spaced(8)),
            ScrollGrid(view.ManagerCards, columns: 4)
        ) with
        {
            Tone = Tone.Navy,
            Icon = "managers",
        };
}
