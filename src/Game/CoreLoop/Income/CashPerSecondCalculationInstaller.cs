/*
 * Registers the income calculation: the factories that build an area's rate model for a region,
 * the model that combines those rates, and the model that stores the result, the last two bound by
 * their interfaces.
 */
namespace CountingHouse.Game.CoreLoop.Income;

public sealed class CashPerSecondCalculationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<MarketingAreaCashPerSecondCalculationModel.Factory>();
        Bind<ServiceAreaCashPerSecondCalculationModel.Factory>();
        Bind<VaultAreaCashPerSecondCalculationModel.Factory>();
        Bind<PlayableStageIdleCashCalculationModel>().AsInterfaces();
        Bind<RegionIdleCashCalculationModel>().AsInterfaces();
    }
}
