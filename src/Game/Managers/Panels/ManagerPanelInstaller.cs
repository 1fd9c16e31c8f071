/*
 * Registers the manager panel with its tab model and card factories, and the controllers of the
 * open button and the idle cash line, which are transient, so each resolve makes a new one.
 */
namespace CountingHouse.Game.Managers.Panels;

public sealed class ManagerPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerPanelSelectionModel>().AsInterfaces();
        Bind<ManagerCollectionCardController.Factory>();
        Bind<LockedManagerCollectionCardController.Factory>();
        Container.BindPanel<ManagerPanelController, ManagerPanelView>(ManagerPanelView.Template);
        Bind<OpenManagerPanelController>().AsInterfacesAndSelf().Transient();
        Bind<ManagerIdleCashStatsController>().AsInterfacesAndSelf().Transient();
    }
}
