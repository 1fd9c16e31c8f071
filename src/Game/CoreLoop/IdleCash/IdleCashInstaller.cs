/*
 * Registers what pays for absences and shows the result. IdleTimeProvider measures the absence,
 * IdleCashTimeModel passes it on while payouts are enabled, and IdleCashCalculationModel credits
 * the cash. The pop-up and the debug panel are bound beside them, since they only present or
 * inspect the outcome.
 */
using CountingHouse.App.Builds;
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.CoreLoop.IdleCash.Validation;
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
        Bind<IdleCashPopUpModel>().AsInterfaces();
        Container.BindPanel<IdleCashPopUpController, IdleCashPopUpView>(IdleCashPopUpView.Template);

        // The binding can be null, in which case NonLazy is skipped. Otherwise NonLazy has the
        // controller created although nothing asks for it.
        Container.BindDebug<IdleCashValidationDebugPanelController>()?.NonLazy();
        Container.BindPanelView<IdleCashValidationDebugPanelView>(IdleCashValidationDebugPanelView.Template);
        Container.BindViewFactory(IdleCashDebugSectionView.Build);
        Container.BindViewFactory(IdleCashDebugEntryView.Build);
    }
}
