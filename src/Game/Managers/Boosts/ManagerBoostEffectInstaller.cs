/*
 * Binds the collection of manager boost providers and the two factories it creates them from.
 */
namespace CountingHouse.Game.Managers.Boosts;

public sealed class ManagerBoostEffectInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerBoostFactorProvider.Factory>();
        Bind<GlobalManagerBoostFactorProvider.Factory>();
        Bind<ManagerEffectBoostValueProviderCollectionModel>().AsInterfaces();
    }
}
