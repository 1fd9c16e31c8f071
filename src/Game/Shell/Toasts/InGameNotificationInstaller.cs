namespace CountingHouse.Game.Shell.Toasts;

public sealed class InGameNotificationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<InGameNotificationModel>().AsInterfaces().NonLazy();
        Bind<InGameNotificationController>();
        Container.BindViewFactory(InGameNotificationItemView.Build);
        Place(InGameNotificationView.Build);
    }
}
