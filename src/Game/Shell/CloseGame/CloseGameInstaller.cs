/*
 * Registers the quit dialog as a panel, with its controller, view and template.
 */
namespace CountingHouse.Game.Shell.CloseGame;

public sealed class CloseGameInstaller : Installer
{
    public override void InstallBindings() =>
        Container.BindPanel<CloseGamePanelController, CloseGamePanelView>(CloseGamePanelView.Template);
}
