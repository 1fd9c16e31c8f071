/*
 * Adds the cart's own steps to the general ones of the base class, so that a concrete tree can be
 * written as nested plans. Each method makes a new node for the base's Actor and Blackboard and
 * hands it the services it needs. EarnCurrency goes through a factory instead, which supplies the
 * currency and boost services that NodeServices lacks.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes.Statistics;
using CountingHouse.Game.Actors.Behaviour.Trees.Building;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

/// <summary>The words that only a cart's tree needs.</summary>
public abstract class AbstractCashCartBehaviourTreeFactory(NodeServices services, EarnCurrencyNode.Factory earnings)
    : AbstractBehaviourTreeFactory(services)
{
    /// <summary>
    /// Succeeds when the answer equals the expected one: with false, the step passes while there is
    /// room and fails once the cart is full.
    /// </summary>
    protected Plan CheckIfFull(bool expected) =>
        new CashCartCheckIfFullConditionalNode(Actor, Blackboard, expected, Services.Stage);

    protected Plan CheckHasCash(bool expected) =>
        new CashStorageCheckIfHasCashConditionalNode(Actor, Blackboard, expected);

    protected Plan AddCash(double amount) => new AddCashToCashCartNode(Actor, Blackboard, amount);

    protected Plan EmptyCartIntoEarnCurrencyItem() => new EmptyCashStorageIntoEarnCurrencyItemNode(Actor, Blackboard);

    protected Plan EarnCurrency() => earnings.Create(Actor, Blackboard);

    /// <summary>
    /// Takes a strategy factory because the node creates the strategy itself, from the cart's
    /// region and the points for grabbing cash.
    /// </summary>
    protected Plan GetNextServiceDesk(INextServiceDeskDeterminationStrategyFactory strategy) =>
        new RequestNextServiceDeskNode(Actor, Blackboard, Services.Points, strategy);

    protected Plan WaitForFreeServiceDeskWithCash() =>
        new WaitForFreeServiceDeskWithCashNode(Actor, Blackboard, Services.Points, Services.Actors);

    protected Plan TimeStampTransporterLoop() =>
        new TimeStampTransporterLoopNode(Actor, Blackboard, Services.Statistics, Services.Clock);
}
