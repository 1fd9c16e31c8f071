/*
 * Stores a fixed location as the blackboard's next target request, which ResolveWorldTargetNode
 * consumes.
 */
using CountingHouse.Game.Actors.Navigation.Locations;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Walking;

public sealed class SetWorldTargetNode(IActor actor, IBlackboard blackboard, WorldLocation location)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => Blackboard.NextWorldTargetRequest.Store(location);
}
