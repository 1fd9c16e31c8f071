/*
 * Puts a currency and an amount, both fixed at construction, into the blackboard's earn slot.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Cash;

public sealed class SetEarnCurrencyNode(IActor actor, IBlackboard blackboard, CurrencyType currency, double amount)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => Blackboard.EarnCurrencyItem.Store(new(currency, amount));
}
