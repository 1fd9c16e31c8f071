/*
 * Splits moving a manager into a request and its execution. ReassignManager remembers the move and
 * announces it to subscribers, such as the panel that asks the player; Reassign later carries out
 * the move remembered last. Declining needs no call, since nothing has changed by then.
 */
using CountingHouse.Game.Managers.Assignment;

namespace CountingHouse.Game.Managers.Panels.Assignment;

public sealed record ManagerReassignmentDto(
    int ManagerId,
    ManagerAssignmentArea NewAssignmentArea,
    int NewAssignmentSlot
);

public interface IManagerReassignmentModel
{
    IObservable<ManagerReassignmentDto> OnManagerReassignment { get; }

    /// <summary>Asks for a move, which <see cref="Reassign"/> carries out once the player agrees.</summary>
    void ReassignManager(int managerId, ManagerAssignmentArea newArea, int newSlotId);

    void Reassign();
}

public sealed class ManagerReassignmentModel(
    IManagerCollectionModel managers,
    IManagerAssignmentAreaCollectionModel areas,
    IDisposer disposer
) : IManagerReassignmentModel
{
    private readonly Signal<ManagerReassignmentDto> _requests = new Signal<ManagerReassignmentDto>().AddTo(disposer);
    private ManagerReassignmentDto? _current;

    public IObservable<ManagerReassignmentDto> OnManagerReassignment => _requests;

    public void ReassignManager(int managerId, ManagerAssignmentArea newArea, int newSlotId)
    {
        // Stored before it is announced, so a subscriber that calls Reassign straight away gets
        // this move and not the one before.
        _current = new(managerId, newArea, newSlotId);
        _requests.OnNext(_current);
    }

    public void Reassign()
    {
        if (_current is not { } move)
            return;
        var slot = areas.GetAreaAssignmentModel(move.NewAssignmentArea).GetSlotModel(move.NewAssignmentSlot);
        var moving = managers.GetManager(move.ManagerId);
        // The occupant is read now, not when the move was requested, and leaves before the
        // newcomer arrives. It becomes idle rather than swapping into the newcomer's old post. A
        // manager already in the slot is not sent away first.
        if (slot.AssignedManager.Value is { } occupant && occupant != moving)
            occupant.Assignment.ChangeAssignment(ManagerAssignmentArea.None, 0);
        moving.Assignment.ChangeAssignment(move.NewAssignmentArea, move.NewAssignmentSlot);
    }
}
