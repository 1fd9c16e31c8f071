/*
 * Binds the calculation, the offer, the item consumption, the panel with its template and the
 * bubble's factory, so that the container can resolve them.
 */
namespace CountingHouse.Game.CoreLoop.InstantCash;

public sealed class InstantCashInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<InstantCashCalculationModel>().AsInterfaces();
        Bind<InstantCashModel>().AsInterfaces();
        Bind<InstantCashItemConsumptionModel>().AsInterfaces();
        Container.BindPanel<InstantCashPanelController, InstantCashPanelView>(InstantCashPanelView.Template);
        Bind<InstantCashBubbleController.Factory>();
    }
}
