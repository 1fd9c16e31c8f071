/*
 * Binds the factories for the manager models and the manager collection, then runs the installers
 * for assignment, promotion and gacha.
 */
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers;

public sealed class ManagerSystemInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerUpgradeModel.Factory>();
        Bind<ManagerAssignmentModel.Factory>();
        Bind<ManagerBusinessModeModel.Factory>();
        Bind<ManagerModel.Factory>();
        // NonLazy has the collection built with the container instead of on first use, and other
        // code reaches it through its interfaces.
        Bind<ManagerCollectionModel>().AsInterfaces().NonLazy();

        Install<ManagerAssignmentInstaller>();
        Install<ManagerPromotionInstaller>();
        Install<ManagerGachaInstaller>();
    }
}
