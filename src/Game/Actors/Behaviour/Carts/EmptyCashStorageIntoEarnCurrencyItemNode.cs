/*
 * Takes the cash out of the actor's storage and leaves it on the blackboard as a Cash item, which
 * EarnCurrencyNode pays out.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

public sealed class EmptyCashStorageIntoEarnCurrencyItemNode(IActor actor, IBlackboard blackboard)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() =>
        Blackboard.EarnCurrencyItem.Store(
            new(CurrencyType.Cash, Actor.Require<ICashStorageDataComponent>().TakeCash())
        );
}
