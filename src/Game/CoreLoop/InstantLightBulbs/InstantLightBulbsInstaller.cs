/*
 * Binds the light bulb calculation and the item consumption that relies on it by their interfaces.
 */
namespace CountingHouse.Game.CoreLoop.InstantLightBulbs;

public sealed class InstantLightBulbsInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<InstantLightBulbsCalculationModel>().AsInterfaces();
        Bind<InstantLightBulbsItemConsumptionModel>().AsInterfaces();
    }
}
