/*
 * Registers the rarity roll, the chest draw and the chest consumption under the interfaces they
 * implement.
 */
namespace CountingHouse.Game.Managers.Gacha;

public sealed class ManagerGachaInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerGachaRarityCalculationModel>().AsInterfaces();
        Bind<ManagerGachaModel>().AsInterfaces();
        Bind<ManagerGachaConsumptionModel>().AsInterfaces();
    }
}
