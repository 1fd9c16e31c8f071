/*
 * Binds the back button service and its model eagerly, so key presses are handled.
 */
namespace CountingHouse.Game.Shell.CloseGame;

public sealed class BackButtonInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<BackButtonService>().AsInterfaces().NonLazy();
        Bind<BackButtonModel>().AsInterfaces().NonLazy();
    }
}
