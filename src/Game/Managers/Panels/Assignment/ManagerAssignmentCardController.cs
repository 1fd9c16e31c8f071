/*
 * Binds one card of the assignment panel to a manager and the slot being filled, and acts on a
 * tap. The badges, the border and the workplace icon follow the manager's and the slot's
 * assignments, while Choose reads both afresh at the moment of the tap. A move that displaces
 * someone or takes the manager from another post goes through the reassignment model for consent;
 * a plain one is made at once.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Panels.Assignment;

public sealed class ManagerAssignmentCardController
{
    public ManagerAssignmentCardController(
        ManagerAssignmentCardView view,
        IManagerModel manager,
        IManagerAssignmentSlotModel slot,
        IDisposer disposer,
        IManagerConfig config,
        IManagerReassignmentModel reassignment,
        IClosePanelService panels
    )
    {
        // Both badges derive from this stream, so a manager is marked as working here or
        // elsewhere, never both.
        var isHere = slot.AssignedManager.Select(occupant => occupant == manager).DistinctUntilChanged();
        var worksElsewhere = isHere.CombineLatest(manager.Assignment.IsAssigned, (here, busy) => busy && !here);

        view.Manager.Is(manager);
        view.IsAssignedHere.From(isHere);
        view.IsWorking.From(worksElsewhere);
        // OnAssignmentUpdated carries no area, so each signal rereads it; StartWith supplies the
        // icon for the present assignment.
        view.WorkingAreaIcon.From(
            manager
                .Assignment.OnAssignmentUpdated.StartWith(Unit.Default)
                .Select(_ => WorkplaceIcon(config, manager.Assignment.Area))
        );
        view.BorderColor.From(isHere.Select(config.GetManagerAssignmentBorderColor));

        // The disposer comes from whoever creates the controller. It must end with the current
        // slot, or a reused card would go on acting for the earlier one.
        view.Card.Button.OnClickAsObservable().SubscribeBlind(Choose).AddTo(disposer);

        void Choose()
        {
            var occupant = slot.AssignedManager.Value;
            if (occupant == manager)
                panels.ClosePanel<ManagerAssignmentPanelView>();
            else if (occupant is not null || manager.Assignment.IsAssigned.Value)
                reassignment.ReassignManager(manager.Id, slot.Area, slot.Id);
            else
            {
                manager.Assignment.ChangeAssignment(slot.Area, slot.Id);
                panels.ClosePanel<ManagerAssignmentPanelView>();
            }
        }
    }

    private static Sprite? WorkplaceIcon(IManagerConfig config, ManagerAssignmentArea area) =>
        area == ManagerAssignmentArea.None ? null : config.GetAssignmentIcon(area);

    public sealed class Factory
        : CustomFactory<
            ManagerAssignmentCardView,
            IManagerModel,
            IManagerAssignmentSlotModel,
            IDisposer,
            ManagerAssignmentCardController,
            ManagerAssignmentCardController
        >;
}
