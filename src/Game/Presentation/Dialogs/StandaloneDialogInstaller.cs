/*
 * Registers the standalone dialog service under the interfaces it implements.
 */
namespace CountingHouse.Game.Presentation.Dialogs;

public sealed class StandaloneDialogInstaller : Installer
{
    public override void InstallBindings() => Bind<StandaloneDialogService>().AsInterfaces();
}
