/*
 * Binds the side bar's controller, which the bar's view has injected.
 */
namespace CountingHouse.Game.Presentation.Hud.Bubbles;

public sealed class BubbleInstaller : Installer
{
    public override void InstallBindings() => Bind<SlidingBubbleSideBarController>();
}
