/*
 * Moves the actor straight to a world location in its region and reports success a frame later; a
 * location that is not found fails at once.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Navigation.Locations;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Walking;

/// <summary>Puts the actor somewhere without a walk.</summary>
public sealed class SetWorldPositionNode(
    IActor actor,
    IBlackboard blackboard,
    WorldLocation location,
    IWorldLocationResolver locations
) : AbstractBehaviourTreeNode(actor, blackboard)
{
    private const float MaxSampleDistance = 1;

    private NextFrame? _placed;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        if (!locations.TryGet(Region, location, out var point))
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        // Cleared first, so that an earlier walk does not lead the actor away from its new place.
        Agent.SafeClearDestination();
        Agent.SetPosition(point.Position, MaxSampleDistance);
        (_placed ??= new NextFrame(Succeed)).Start(LifeCycle);
    }
}
