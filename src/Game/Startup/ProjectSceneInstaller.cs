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
    }
}
