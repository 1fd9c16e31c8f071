/*
 * Loads the slot table whose file name carries the stage's index, and binds the importer that
 * answers from it.
 */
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
