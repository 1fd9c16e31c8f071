/*
 * Shows a check mark on a manager who occupies a seat of the audit line-up. The controller watches
 * the occupants of the line-up's seats together, so the mark follows as managers are seated or
 * removed.
 */
using CountingHouse.Game.BusinessMode.MiniGame;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Marks a manager who already sits in the audit's line-up.</summary>
public sealed class ManagerCardMiniGameSelectedNotificationSubView : ManagerCardSubView
{
    public Bound<bool> IsSelected { get; } = new(false);

    public override Widget Build() => Badge(IconBadge("check", Tone.Confirm, 28), IsSelected);

    public void Inject(ManagerCardMiniGameSelectedNotificationController controller) => Attach(controller, this);
}

public sealed class ManagerCardMiniGameSelectedNotificationController(
    IManagerCollectionModel managers,
    IBusinessModeMiniGameSelectionModel lineUp,
    IDisposer disposer
) : BaseManagerCardSubViewController<ManagerCardMiniGameSelectedNotificationSubView>(managers, disposer)
{
    /// <summary>
    /// An empty seat has a null occupant, which matches no id. For id 7, occupants 3, none and 7
    /// give true; once 7 leaves, the result is false and the badge hides.
    /// </summary>
    protected override void OnManagerSelected(int id) =>
        View.IsSelected.From(
            ForThisManager(
                lineUp
                    .Slots.Select(seat => seat.AssignedManager)
                    .CombineLatest(occupants => occupants.Any(occupant => occupant?.Id == id))
            )
        );
}
