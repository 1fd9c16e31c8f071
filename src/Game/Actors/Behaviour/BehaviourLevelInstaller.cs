/*
 * Registers the behaviour services of a level with the container: the factories for trees,
 * blackboards and desk strategies, and the scripted office worker.
 */
using CountingHouse.Game.Actors.Behaviour.Callers;
using CountingHouse.Game.Actors.Behaviour.Carts;
using CountingHouse.Game.Actors.Behaviour.Customers;
using CountingHouse.Game.Actors.Creation;

namespace CountingHouse.Game.Actors.Behaviour;

public sealed class BehaviourLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<BehaviourFactory>().AsInterfaces();
        Bind<BehaviourBlackboard.Factory>();
        // Bound by its own type, as are the tree factories, because their consumers ask for the
        // class and not for an interface.
        Bind<NodeServices>();
        Bind<EarnCurrencyNode.Factory>();
        Bind<CustomerBehaviourTreeFactory>();
        Bind<CashCartBehaviourTreeFactory>();
        Bind<ForwardOnlyNextFreeServiceDeskWithCashDeterminationStrategy.Factory>().AsInterfaces();
        Bind<ForwardPreferredNextServiceDeskWithCashDeterminationStrategy.Factory>().AsInterfaces();
        Bind<MarketingOfficeWorkerBehaviour>().AsInterfaces();
    }
}
