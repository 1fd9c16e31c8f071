/*
 * Binds what building a behaviour tree needs: the model factory by its own type, the ticker and
 * the two other factories through their interfaces.
 */
using CountingHouse.Game.Actors.Behaviour.Trees.Building;

namespace CountingHouse.Game.Actors.Behaviour.Trees;

public sealed class BehaviourTreeSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<BehaviourTreeModel.Factory>();
        Bind<DefaultBehaviourTreeTicker>().AsInterfaces();
        Bind<DefaultNodeExecutionManagerFactory>().AsInterfaces();
        Bind<BehaviourTreeBuilderFactory>().AsInterfaces();
    }
}
