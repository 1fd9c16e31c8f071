/*
 * Shows a chip on a manager who is assigned to an area. The controller turns each assignment
 * update of the selected manager into a yes or no for the badge.
 */
using CountingHouse.Game.Managers.Assignment;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Marks a manager who has a post.</summary>
public sealed class ManagerCardWorkingNotificationSubView : ManagerCardSubView
{
    public Bound<bool> IsWorking { get; } = new(false);

    public override Widget Build() => Badge(Chip(Term(LocaKeys.ManagerWorking), Tone.Teal), IsWorking);

    public void Inject(ManagerCardWorkingNotificationController controller) => Attach(controller, this);
}

public sealed class ManagerCardWorkingNotificationController(IManagerCollectionModel managers, IDisposer disposer)
    : BaseManagerCardSubViewController<ManagerCardWorkingNotificationSubView>(managers, disposer)
{
    protected override void OnManagerSelected(int id)
    {
        var assignment = Managers.GetManager(id).Assignment;
        // The update event carries no area, so the current one is read each time. StartWith
        // supplies the first reading; without it a rebound card would keep the previous manager's
        // mark until the next update.
        View.IsWorking.From(
            ForThisManager(
                assignment
                    .OnAssignmentUpdated.StartWith(Unit.Default)
                    .Select(_ => assignment.Area != ManagerAssignmentArea.None)
            )
        );
    }
}
