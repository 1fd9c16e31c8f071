/*
 * Registers the factories that wrap saved records and the one that makes new records for a
 * savegame.
 */
namespace CountingHouse.Game.Managers.Persistence;

public sealed class ManagerPersistenceInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerPersistence.Factory>();
        Bind<ManagerGachaPersistence.Factory>();
        Bind<ManagerSystemSavegameFactory>().AsInterfaces();
    }
}
