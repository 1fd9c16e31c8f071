/*
 * Binds the overlay's view template and, by its interfaces, the service that fades it.
 */
namespace CountingHouse.Game.Presentation.Transitions;

public sealed class OverlayTransitionInstaller : Installer
{
    public override void InstallBindings()
    {
        BindTemplate(OverlayTransitionView.Template);
        Bind<OverlayTransitionService>().AsInterfaces();
    }
}
