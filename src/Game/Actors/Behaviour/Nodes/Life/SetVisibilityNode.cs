/*
 * Sets the actor's visibility to the value given at construction, whatever it was before.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Life;

public sealed class SetVisibilityNode(IActor actor, IBlackboard blackboard, bool isVisible)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => Actor.Require<IVisibilityActorComponent>().IsVisible = isVisible;
}
