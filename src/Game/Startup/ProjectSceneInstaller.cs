namespace CountingHouse.Game.Startup;

/// <summary>What starts after consent and outlives any savegame.</summary>
public sealed class ProjectSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Project);
        Install<DataInstaller>();
        Install<ServiceInstaller>();
        Install<SavegameServicesInstaller>();
        Install<Services.Telemetry.Tracking.RequestTrackingAuthorizationInstaller>();

        // In a debug build, the debug options' system information names this build
        Install<Shell.DebugOptions.SystemInformationInstaller>();

        // The pointer's drag threshold, which follows the screen's density
        Place(() => new Node("Pointer").AddComponent(new App.Panels.Screens.DragThresholdFromDPI()));
    }
}
