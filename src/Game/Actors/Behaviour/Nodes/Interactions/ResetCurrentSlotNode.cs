/*
 * Discards the blackboard's slot, so that RequestInteractionNode falls back to the next in turn.
 */
namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

public sealed class ResetCurrentSlotNode(IActor actor, IBlackboard blackboard) : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => Blackboard.CurrentSlot.Consume();
}
