using CountingHouse.Game.CoreLoop.Income;

namespace CountingHouse.Game.CoreLoop.IdleCash;

public sealed class IdleCashInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<CashPerSecondCalculationInstaller>();
        // The payout must be listening before the absence is reported, whose start and end are gone right after.
        Bind<IdleTimeProvider>().AsInterfaces().InOrder(ExecutionConstants.IdleTimeInitializeOrder);
        Bind<IdleCashTimeModel>().AsInterfaces().InOrder(ExecutionConstants.IdleCashInitializeOrder);
        Bind<IdleCashCalculationModel>().AsInterfaces();
        Bind<TimedBoostCalculator>().AsInterfaces();
    }
}
