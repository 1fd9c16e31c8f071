namespace CountingHouse.Game.Startup;

/// <summary>What starts after consent and outlives any savegame.</summary>
public sealed class ProjectSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Project);
        Place(() => new Node("Pointer").AddComponent(new App.Panels.Screens.DragThresholdFromDPI()));
        Install<DataInstaller>();
        Install<ServiceInstaller>();
        Install<Services.Backend.Accounts.VexorInitializationInstaller>();
        Install<SavegameServicesInstaller>();
        Install<Services.Telemetry.Tracking.RequestTrackingAuthorizationInstaller>();
    }
}
