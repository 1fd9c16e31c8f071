namespace CountingHouse.Game.Managers.Panels.Details;

public sealed class ManagerDetailPanelController(
    IViewFactory<ManagerDetailPanelView> viewFactory,
    IManagerSelectionModel selection,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<ManagerDetailPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        var shown = selection.Selected.IfNotNull().Where(manager => manager.Upgrade.Level.Value > 0);
        View.ManagerNameText.Shows(shown.Select(manager => manager.Id.ToString()));
    }
}
