/*
 * Binds the toast parts and places their area on screen; the model is created eagerly, and the
 * item pool starts with 3 views and keeps at most 20 spares.
 */
namespace CountingHouse.Game.Shell.Toasts;

public sealed class InGameNotificationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInstance(new InGameNotificationConfig());
        Bind<InGameNotificationModel>().AsInterfaces().NonLazy();
        Bind<InGameNotificationController>();
        Container.BindViewPool(
            InGameNotificationItemView.Build,
            InGameNotificationItemView.PoolInitialSize,
            InGameNotificationItemView.PoolMaxSize
        );
        Place(InGameNotificationView.Build);
    }
}
