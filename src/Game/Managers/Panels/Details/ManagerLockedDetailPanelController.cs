namespace CountingHouse.Game.Managers.Panels.Details;

public sealed class ManagerLockedDetailPanelController(
    IViewFactory<ManagerLockedDetailPanelView> viewFactory,
    IManagerSelectionModel selection,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<ManagerLockedDetailPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        var shown = selection.Selected.IfNotNull().Where(manager => manager.Upgrade.Level.Value == 0);
        View.ManagerNameText.Shows(shown.Select(manager => manager.Id.ToString()));
    }
}
