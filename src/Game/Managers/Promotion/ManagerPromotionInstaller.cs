/*
 * Registers the slot factory, the check for affordable promotions and the model of the slot being
 * filled.
 */
namespace CountingHouse.Game.Managers.Promotion;

public sealed class ManagerPromotionInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerSlotModel.Factory>();
        Bind<ManagerPromotionModel>().AsInterfaces();
        Bind<ManagerPromotionSelectionModel>().AsInterfaces();
    }
}
