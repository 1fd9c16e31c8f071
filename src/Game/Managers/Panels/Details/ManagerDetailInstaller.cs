namespace CountingHouse.Game.Managers.Panels.Details;

public sealed class ManagerDetailInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ManagerSelectionModel>().AsInterfaces();
        Container.BindPanel<ManagerDetailPanelController, ManagerDetailPanelView>(ManagerDetailPanelView.Template);
        Container.BindPanel<ManagerLockedDetailPanelController, ManagerLockedDetailPanelView>(
            ManagerLockedDetailPanelView.Template
        );
    }
}
