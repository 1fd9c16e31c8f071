/*
 * Installs the bindings for the service, then adds the logger, notification factory and stored
 * settings, so installing this one is enough for those.
 */
namespace CountingHouse.Services.LocalPushNotifications;

public sealed class PushNotificationInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<LocalPushNotificationInstaller>();
        Bind<LocalPushNotificationLogger>().AsInterfaces();
        Bind<LocalPushNotificationFactory>().AsInterfaces();
        Bind<LocalPushNotificationStoredSettings>().AsInterfaces();
    }
}
