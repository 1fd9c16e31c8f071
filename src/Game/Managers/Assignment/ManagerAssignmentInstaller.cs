/*
 * Binds the factories for slots, effects and areas, the tab selection, and the area collection,
 * which is non-lazy and so is built without waiting for a first request.
 */
using CountingHouse.Game.Managers.Boosts;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Assignment;

public sealed class ManagerAssignmentInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerAssignmentSlotModel.Factory>();
        Bind<ManagerAssignmentEffectModel.Factory>();
        Bind<ManagerAssignmentAreaModel.Factory>();
        Bind<SelectedAreaTabModel>().AsInterfaces();
        Bind<ManagerAssignmentAreaCollectionModel>().AsInterfaces().NonLazy();
    }
}
