/*
 * Exposes one manager's assignment, which lives in persistence, and announces changes to it. Area
 * and SlotId read the stored values directly, while IsAssigned is a separate property that
 * ChangeAssignment keeps in step.
 */
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Managers.Persistence;

namespace CountingHouse.Game.Managers.Assignment;

public interface IManagerAssignmentModel
{
    IObservable<Unit> OnAssignmentUpdated { get; }
    IReadOnlyReactiveProperty<bool> IsAssigned { get; }
    ManagerAssignmentArea Area { get; }
    int SlotId { get; }

    /// <summary>None and 0 unassigns. The slot's occupant is not touched: unassign them first.</summary>
    void ChangeAssignment(ManagerAssignmentArea area, int slotId);
}

public sealed class ManagerAssignmentModel(
    IManagerPersistence persistence,
    IManagerModel manager,
    IManagerAssignmentEventBus events,
    IManagerAssignmentEventPayloadFactory payloads,
    IDisposer disposer
) : IManagerAssignmentModel
{
    private readonly Signal<Unit> _updated = new Signal<Unit>().AddTo(disposer);
    /// <summary>
    /// Seeded from the stored area, so a manager restored in a slot starts out as assigned.
    /// </summary>
    private readonly ReactiveProperty<bool> _isAssigned = new(persistence.Area.Value != ManagerAssignmentArea.None);

    public IObservable<Unit> OnAssignmentUpdated => _updated;
    public IReadOnlyReactiveProperty<bool> IsAssigned => _isAssigned;
    public ManagerAssignmentArea Area => persistence.Area.Value;
    public int SlotId => persistence.SlotId.Value;

    public void ChangeAssignment(ManagerAssignmentArea area, int slotId)
    {
        // Both values are stored before the signal below, because slot models search by Area and
        // SlotId when it fires.
        persistence.Area.Value = area;
        persistence.SlotId.Value = slotId;
        events.Publish(payloads.CreateManagerAssignedPayload(area, slotId, manager.Speciality, manager));
        _isAssigned.Value = area != ManagerAssignmentArea.None;
        // Needed besides IsAssigned, which stays true when a manager moves from one slot to
        // another and so would not report the move.
        _updated.OnNext(Unit.Default);
    }

    public sealed class Factory
        : CustomFactory<IManagerPersistence, IManagerModel, IManagerAssignmentModel, ManagerAssignmentModel>;
}
