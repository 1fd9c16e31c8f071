/*
 * Registers the controller that answers the mini-game button with a banner.
 */
namespace CountingHouse.Game.BusinessMode.MiniGame;

public sealed class MiniGameInstaller : Installer
{
    public override void InstallBindings() => Bind<OpenMiniGamePanelController>();
}
