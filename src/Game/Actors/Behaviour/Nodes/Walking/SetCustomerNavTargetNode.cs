/*
 * Aims the next walk at the customer interaction's default position; the interaction is only
 * viewed, so it stays held.
 */
namespace CountingHouse.Game.Actors.Behaviour.Nodes.Walking;

public sealed class SetCustomerNavTargetNode(IActor actor, IBlackboard blackboard)
    : AbstractInstantNode(actor, blackboard)
{
    protected override bool Run()
    {
        if (Blackboard.CustomerInteraction.View() is not { } point)
            return false;
        Blackboard.NextNavTarget.Store(new(point.DefaultPosition));
        return true;
    }
}
