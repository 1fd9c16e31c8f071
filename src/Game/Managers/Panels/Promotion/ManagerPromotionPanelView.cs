/*
 * Lays out the promotion dialog: three compared figures and the stars, the row of requirement
 * tiles and the promote button. The controls are created empty and only placed here; the
 * controller binds the labels, stars and button, and adds the tiles at each opening.
 */
using CountingHouse.Game.Managers.Panels.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Promotion;

/// <summary>The rank now and after, and the cards that the promotion takes.</summary>
public sealed class ManagerPromotionPanelView : PanelView
{
    public ReactiveButton PromoteButton { get; } = new();
    /// <summary>
    /// Empty until the panel opens. Its height of 132 holds a tile's card of 96 and gap of 4, which
    /// leaves 32 for the amount below.
    /// </summary>
    public Widget SlotContainer { get; } = Row().Spaced(12);
    public ManagerStarView CurrentStars { get; } = new(size: 24);
    public ManagerStarView NextStars { get; } = new(size: 24);
    public Label CurrentMaxLevelText { get; } = new();
    public Label NextMaxLevelText { get; } = new();
    public Label CurrentProductivityText { get; } = new();
    public Label NextProductivityText { get; } = new();
    public Label CurrentEfficiencyText { get; } = new();
    public Label NextEfficiencyText { get; } = new();

    /// <summary>
    /// Places each control of the given view once, so the controller must bind that same view for
    /// its values to appear.
    /// </summary>
    public static PanelFrame Template(ManagerPromotionPanelView view) =>
        Dialog(
            Term(LocaKeys.PromoteManager),
            Card(
                Row(view.CurrentStars.Build().Flex(), Icon("arrow-right", 26), view.NextStars.Build().Flex()),
                Compared(Term(LocaKeys.MaxLevel), view.CurrentMaxLevelText, view.NextMaxLevelText),
                Compared(Term(LocaKeys.Productivity), view.CurrentProductivityText, view.NextProductivityText),
                Compared(Term(LocaKeys.Efficiency), view.CurrentEfficiencyText, view.NextEfficiencyText)
            ),
            Caption(Term(LocaKeys.ManagersNeeded)),
            view.SlotContainer.Tall(132),
            Button(view.PromoteButton, Term(LocaKeys.Promote), Tone.Reward)
        ) with
        {
            Tone = Tone.Plum,
            Icon = "star",
        };

    /// <summary>
    /// The name takes the width that is left while both values are 80 wide, so the figures line up
    /// from row to row.
    /// </summary>
    private static Widget Compared(string name, Label current, Label next) =>
        Row(
            Caption(name).Left().Flex(),
            Text(current, TextStyle.Value).Wide(80),
            Icon("arrow-right", 18),
            Text(next, TextStyle.Gain).Wide(80)
        );
}
