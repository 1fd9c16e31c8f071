/*
 * Hands over the loading screen's build method rather than a finished view.
 */
namespace CountingHouse.Game.Startup;

public sealed class LoadingSceneInstaller : Installer
{
    public override void InstallBindings() => Place(Title.LoadingScreenView.Build);
}
