/*
 * Writes a fixed message to the actor's debug info, or does nothing without that component.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Nodes;

public sealed class DebugStepNode(IActor actor, IBlackboard blackboard, string message)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => Actor.Get<IDebugInfoComponent>()?.Message = message;
}
