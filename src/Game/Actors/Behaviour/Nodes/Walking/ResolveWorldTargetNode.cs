/*
 * Turns the requested world location into a navigation target for GoToNode. The request is
 * consumed even if the lookup then fails.
 */
using CountingHouse.Game.Actors.Navigation.Locations;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Walking;

public sealed class ResolveWorldTargetNode(IActor actor, IBlackboard blackboard, IWorldLocationResolver locations)
    : AbstractInstantNode(actor, blackboard)
{
    protected override bool Run()
    {
        if (!locations.TryGet(Region, Blackboard.NextWorldTargetRequest.Consume(), out var point))
            return false;
        Blackboard.NextNavTarget.Store(new(point.Position));
        return true;
    }
}
