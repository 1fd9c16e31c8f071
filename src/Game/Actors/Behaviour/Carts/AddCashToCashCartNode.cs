/*
 * Adds an amount fixed at tree building to the actor's cash storage, without checking it against
 * the cart's capacity.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.CashStorage;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

public sealed class AddCashToCashCartNode(IActor actor, IBlackboard blackboard, double amount)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => Actor.Require<ICashStorageDataComponent>().AddCash(amount);
}
