using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>The owned managers, best for the slot first.</summary>
public sealed class BusinessModeMiniGameManagerSelectionPanelView : PanelView
{
    public ScrollView ManagerCards { get; } = new();
    public Image BonusSpecialityImage { get; } = new();
    public Label BonusSpecialityAmountText { get; } = new();

    /// <summary>How many managers there are to choose from; the list is as tall as their rows, up to a limit.</summary>
    public Bound<int> Choices { get; } = new(0);

    private const int Columns = 4;
    private const int MostRowsInSight = 2;
    private const float RowHeight = 198;

    public static PanelFrame Template(BusinessModeMiniGameManagerSelectionPanelView view)
    {
        var cards = ScrollGrid(view.ManagerCards, columns: Columns);
        // A short row sits in the middle of the dialog, not against its left edge.
        view.ManagerCards.Content.Aligned(horizontal: Align.Center);
        cards
            .Lifetime()
            .Add(
                view.Choices.Subscribe(choices =>
                    cards.Tall(Math.Clamp((choices + Columns - 1) / Columns, 1, MostRowsInSight) * RowHeight + 16)
                )
            );
        return Dialog(
            Term(LocaKeys.SelectManager),
            Card(Row(Icon(view.BonusSpecialityImage, 36), Value(view.BonusSpecialityAmountText)).Spaced(8)),
            cards
        ) with
        {
            Tone = Tone.Navy,
            Icon = "managers",
        };
    }
}
