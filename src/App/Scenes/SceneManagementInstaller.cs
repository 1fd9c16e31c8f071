/*
 * Binds the scene classes under their interfaces, which puts SceneSwitchTrackingService under both
 * of its own.
 */
namespace CountingHouse.App.Scenes;

public sealed class SceneManagementInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<SceneManagerProxy>().AsInterfaces();
        Bind<SceneManagementService>().AsInterfaces();
        Bind<SceneSwitchTrackingService>().AsInterfaces();
    }
}
