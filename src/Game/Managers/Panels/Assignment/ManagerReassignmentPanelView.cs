/*
 * Lays out the dialog that confirms moving a manager to another post. Template first embeds the
 * moving manager's card and the slot's occupant, then joins them with an arrow, sets the old and
 * new areas beneath, and wraps it all in a dialog frame. The view decides nothing itself: whoever
 * owns it feeds the two managers, the two flags, the texts and the icons, and listens to the
 * buttons.
 */
using CountingHouse.Game.Managers.Panels.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>Asks before a manager leaves its post, or takes someone else's.</summary>
public sealed class ManagerReassignmentPanelView : PanelView
{
    public ReactiveButton ConfirmButton { get; } = new();
    public ReactiveButton CloseButton { get; } = new();
    public Label DescriptionText { get; } = new();
    public Widget ReassignedManagerCard { get; } = new("Reassigned");
    public Widget CurrentArea { get; } = new("CurrentArea");
    public Image CurrentAreaIcon { get; } = new();
    public Label CurrentAreaName { get; } = new();
    public Widget CurrentlyAssignedManagerCard { get; } = new("CurrentlyAssigned");
    /// <summary>
    /// Both cards are display only: not tappable, and without upgrade or working marks, so a tap
    /// here can't act on a manager in the middle of a confirmation.
    /// </summary>
    public ManagerCardView ReassignedCard { get; } =
        ManagerCardTemplates.Build(
            new()
            {
                IsTappable = false,
                ShowsNotifications = false,
                ShowsWorking = false,
            }
        );
    public ManagerCardView CurrentlyAssignedCard { get; } =
        ManagerCardTemplates.Build(
            new()
            {
                IsTappable = false,
                ShowsNotifications = false,
                ShowsWorking = false,
            }
        );
    public Widget EmptySlotDisplay { get; } = new("EmptySlot");

    /// <summary>Whether the slot is free, and whether the manager leaves a post for it.</summary>
    public Bound<bool> IsSlotEmpty { get; } = new();
    /// <summary>
    /// Independent of IsSlotEmpty: a manager without a post may still replace someone, and one with
    /// a post may move to a free slot.
    /// </summary>
    public Bound<bool> LeavesArea { get; } = new();
    public Image NewAreaIcon { get; } = new();
    public Label NewAreaName { get; } = new();

    /// <summary>
    /// Starts at null because no manager is known until the panel's owner supplies one.
    /// </summary>
    public Bound<IManagerModel?> ReassignedManager { get; } = new(null);
    public Bound<IManagerModel?> CurrentlyAssignedManager { get; } = new(null);

    public static PanelFrame Template(ManagerReassignmentPanelView view)
    {
        var moving = ManagerCards.Embed(view.ReassignedManagerCard, view.ReassignedCard, view.ReassignedManager);
        // Takes the size of an assignment slot so that the well fills the place a card would take.
        var empty = Slot(
            view.EmptySlotDisplay.ActiveWhile(view.IsSlotEmpty),
            Well(Icon("managers", 56), Caption(Term(LocaKeys.EmptyPost)))
                .Sized(ManagerAssignmentSlotView.Size.X, ManagerAssignmentSlotView.Size.Y)
        );
        var occupant = ManagerCards.Embed(
            view.CurrentlyAssignedManagerCard,
            view.CurrentlyAssignedCard,
            view.CurrentlyAssignedManager
        );
        // Occupant and empty well share one overlay, so the right side keeps its place whichever
        // of them is showing.
        var cards = Row(Row(moving).Flex(), Icon("arrow-right", 40), Row(Overlay(occupant, empty)).Flex());
        // Only the inner slot is switched by LeavesArea. The flexible row around it stays, which
        // keeps the new area under the right-hand card when there is no old area to show.
        var places = Row(
            Row(Slot(view.CurrentArea.ActiveWhile(view.LeavesArea), Place(view.CurrentAreaIcon, view.CurrentAreaName)))
                .Flex(),
            Gap(40),
            Row(Place(view.NewAreaIcon, view.NewAreaName)).Flex()
        );
        return Dialog(
            Term(LocaKeys.MoveManager),
            Body(view.DescriptionText),
            Column(cards, places).Spaced(8),
            Button(view.ConfirmButton, "swap", Term(LocaKeys.MoveManagerConfirm), Tone.Confirm)
        ) with
        {
            Tone = Tone.Teal,
            Icon = "swap",
            CloseButton = view.CloseButton,
        };
    }

    private static Widget Place(Image icon, Label name) =>
        Row(Icon(icon, 30), Text(name, TextStyle.Label with { Wraps = true })).Spaced(6).Hug();
}
