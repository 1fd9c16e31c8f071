/*
 * Registers the factories, resolvers, strategies and view controller of the boosts with the
 * container.
 */
using CountingHouse.Game.Economy.Boosts.Sources;

namespace CountingHouse.Game.Economy.Boosts;

public sealed class BoostsInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DefaultPermanentBoostFactorModel.Factory>();
        Bind<DefaultTemporaryBoostFactorModel.Factory>();
        Bind<BoostFactorAdapter.Factory>();
        Bind<AreaBoostResolver>().AsInterfaces().NonLazy();
        Bind<GlobalBoostResolver>().AsInterfaces().NonLazy();
        Bind<BoostResolver>().AsInterfaces().NonLazy();
        // SetView ties a subscription to the view it is given, so controllers are not shared
        // between views.
        Bind<Looks.BoostVisualizationController>().AsInterfacesAndSelf().Transient();
        // Bound under its own interface and not the common one, so a consumer has to say which way
        // of combining it wants.
        Bind<IDefaultBoostsCombinationStrategy, DefaultBoostsCombinationStrategy>();
        Bind<IMultiplicativeBoostsCombinationStrategy, MultiplicativeBoostsCombinationStrategy>();
    }
}
