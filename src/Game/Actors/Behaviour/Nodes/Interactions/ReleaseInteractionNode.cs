/*
 * Resets the actor's sub-transforms, which EnterInteractionNode may have moved, and then releases
 * the blackboard's current interaction.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

public sealed class ReleaseInteractionNode(IActor actor, IBlackboard blackboard)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do()
    {
        Actor.Require<ISubTransformsActorComponent>().Reset();
        Release(Blackboard.CurrentInteraction);
    }
}
