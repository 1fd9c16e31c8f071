/*
 * Shows an interaction, fixed at construction, as the actor's intent; the actor needs an intent
 * component for this.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

public sealed class ShowInteractionIntentNode(IActor actor, IBlackboard blackboard, Interaction interaction)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => Actor.Require<IInteractionIntentActorComponent>().Show(interaction);
}
