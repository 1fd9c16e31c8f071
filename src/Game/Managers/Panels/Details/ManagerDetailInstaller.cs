/*
 * Wires up the manager detail panels: the shared selection, the stats and promotion controllers
 * that the detail panel's controller takes in, both panels with their templates, and the promotion
 * panel's own installer.
 */
using CountingHouse.Game.Managers.Panels.Promotion;

namespace CountingHouse.Game.Managers.Panels.Details;

public sealed class ManagerDetailInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerSelectionModel>().AsInterfaces();
        Bind<ManagerDetailStatsController>();
        Bind<ManagerDetailPromotionController>();
        Container.BindPanel<ManagerDetailPanelController, ManagerDetailPanelView>(ManagerDetailPanelView.Template);
        Container.BindPanel<ManagerLockedDetailPanelController, ManagerLockedDetailPanelView>(
            ManagerLockedDetailPanelView.Template
        );
        Install<ManagerPromotionPanelInstaller>();
    }
}
