/*
 * Builds the payload for a manager assignment from the current bank, the slot and the manager. The
 * slot's details become fields of the payload, while the manager's own details come as a ready
 * context from the manager context factory.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Analytics.Assignments;

public interface IManagerAssignmentEventPayloadFactory
{
    ManagerAssignmentEventPayload CreateManagerAssignedPayload(
        ManagerAssignmentArea area,
        int slotNumber,
        ManagerSpeciality slotSpecialty,
        IManagerModel manager
    );
}

public sealed class ManagerAssignmentEventPayloadFactory(IGameWorldModel world, IManagerAnalyticContextFactory contexts)
    : IManagerAssignmentEventPayloadFactory
{
    /// <summary>
    /// The bank is read at the time of the call, so create the payload before the stage changes.
    /// Stage index 2 gives "Bank_2".
    /// </summary>
    public ManagerAssignmentEventPayload CreateManagerAssignedPayload(
        ManagerAssignmentArea area,
        int slotNumber,
        ManagerSpeciality slotSpecialty,
        IManagerModel manager
    ) =>
        new(
            $"Bank_{world.Stage.GetStageIndex()}",
            area.GetStringRepresentation()!,
            slotNumber,
            slotSpecialty.ToString(),
            contexts.CreateManagerContextPayload(manager).Context
        );
}
