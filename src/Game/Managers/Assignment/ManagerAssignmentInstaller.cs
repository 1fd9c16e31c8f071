using CountingHouse.Game.Managers.Boosts;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Assignment;

public sealed class ManagerSlotsInstaller(StageId stage) : Installer
{
    public override void InstallBindings()
    {
        BindContent<ManagerSlotsEntity>($"tables/manager-slots-{stage.GetStageIndex()}.json");
        Bind<ManagerSlotsImporter>().AsInterfaces();
    }
}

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
