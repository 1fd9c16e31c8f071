/*
 * Succeeds if the actor's storage having cash, meaning more than zero, matches the expected
 * answer; exactly 0 counts as none.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.CashStorage;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

public sealed class CashStorageCheckIfHasCashConditionalNode(IActor actor, IBlackboard blackboard, bool expected)
    : AbstractInstantNode(actor, blackboard)
{
    protected override bool Run() => (Actor.Require<ICashStorageDataComponent>().CashStored.Value > 0) == expected;
}
