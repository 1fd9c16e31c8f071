namespace CountingHouse.Game.Shell.DebugOptions.Panel;

/// <summary>The panel, its trigger in the HUD and its key. Installed by the debug options' own installer only.</summary>
public sealed class DebugOptionsPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindPanel<DebugOptionsPanelController, DebugOptionsPanelView>(DebugOptionsPanelView.Template);
        Container.BindViewFactory(CheatContainerEntryView.Build);
        Container.BindViewFactory(CheatCategoryView.Build);
        Container.BindViewFactory(CheatOptionView.Build);
        Bind<DebugOptionsPanelToggle>().AsInterfaces();
        Bind<DebugOptionsTriggerController>().AsInterfacesAndSelf();
        BindInstance(Place(DebugOptionsTriggerView.Build));
    }
}
