using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>The owned managers that may work in a slot.</summary>
public sealed class ManagerAssignmentPanelView : PanelView
{
    private const int Columns = 3;

    public List<ManagerAssignmentCardView> Cards { get; } = [];
    public ReactiveButton CloseButton { get; } = new();
    public ScrollView List { get; } = new();
    public Widget NoManagersMessage { get; } = new("NoManagers");

    /// <summary>The message shows when no manager fits the slot.</summary>
    public Bound<bool> HasNoManagers { get; } = new();
    public Label NoManagersDescriptionText { get; } = new();

    /// <param name="cards">As many as the most managers that share a speciality.</param>
    public static PanelFrame Template(ManagerAssignmentPanelView view, int cards)
    {
        view.Cards.AddRange(Enumerable.Range(0, cards).Select(_ => ManagerAssignmentCardView.Build()));
        var none = Slot(
            view.NoManagersMessage.ActiveWhile(view.HasNoManagers),
            Well(Icon("managers", 72), Body(view.NoManagersDescriptionText)).Spaced(12)
        );
        var grid = ScrollGrid(view.List, Columns, view.Cards.Select(card => card.Root));
        // A short row sits in the middle of the dialog, not against its left edge.
        view.List.Content.Aligned(horizontal: Align.Center);
        return Dialog(Term(LocaKeys.SelectManager), grid, none) with
        {
            Tone = Tone.Teal,
            Icon = "managers",
            CloseButton = view.CloseButton,
        };
    }
}
