/*
 * A command that does no work when it is run.
 */
namespace CountingHouse.Game.Actors.Behaviour.Nodes;

public sealed class EmptyNode(IActor actor, IBlackboard blackboard) : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() { }
}
