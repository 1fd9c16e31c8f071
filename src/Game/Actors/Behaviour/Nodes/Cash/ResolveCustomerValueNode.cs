/*
 * Prices the customer that this actor is: the value for its level goes onto the blackboard as
 * cash, where StoreCurrencyOnServiceDeskNode later consumes it.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Cash;

public sealed class ResolveCustomerValueNode(IActor actor, IBlackboard blackboard, ICustomerValueProvider values)
    : AbstractCommandNode(actor, blackboard)
{
    protected override void Do()
    {
        var level = Actor.Require<ICustomerInformationActorComponent>().CustomerLevel;
        Blackboard.EarnCurrencyItem.Store(new(CurrencyType.Cash, values.GetCurrentValueForCustomer(level)));
    }
}
