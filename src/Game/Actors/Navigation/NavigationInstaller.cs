/*
 * Binds the services for navigation: points and their tokens, queues and their tickets, world
 * locations, and the distribution of actors over slots.
 */
using CountingHouse.App.Diagnostics;
using CountingHouse.Game.Actors.Navigation.Distribution;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Navigation.Queues;

namespace CountingHouse.Game.Actors.Navigation;

public sealed class NavigationInstaller : Installer
{
    public override void InstallBindings()
    {
        // Components register through one interface and others search through another. Both must
        // reach the same instance, since the registered models live in it.
        Bind<InteractionResolver>().AsInterfaces();
        Bind<InteractionModel.Factory>();
        Bind<InteractionToken.Factory>();
        // Restricted to tokens, so that another class asking for an IdGenerator is not given this
        // one.
        BindInstance(new IdGenerator("T")).OnlyFor<InteractionToken>();

        Bind<InteractionQueueResolver>().AsInterfaces();
        Bind<InteractionQueueModel.IFactory, InteractionQueueModel.Factory>();
        Bind<QueueTicket.IFactory, QueueTicket.Factory>();

        Bind<WorldLocationResolver>().AsInterfaces();
        Bind<WorldLocationModel.Factory>();

        Bind<InteractableDistributionModelCollection>().AsInterfaces();
        Bind<IInteractableDistributionModelFactory, InteractableDistributionModel.Factory>();
        Bind<IRoundRobinDistributionStrategyFactory, RoundRobinDistributionStrategy.Factory>();
        Bind<IEmptyFirstRoundRobinDistributionStrategyFactory, EmptyFirstRoundRobinDistributionStrategy.Factory>();
    }
}
