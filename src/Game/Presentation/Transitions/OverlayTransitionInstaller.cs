namespace CountingHouse.Game.Presentation.Transitions;

public sealed class OverlayTransitionInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<OverlayTransitionConfig>("config/overlay-transition.json").AsInterfaces();
        BindTemplate(OverlayTransitionView.Template);
        Bind<OverlayTransitionService>().AsInterfaces();
    }
}
