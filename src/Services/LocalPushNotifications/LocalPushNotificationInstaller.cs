/*
 * Binds the service, its connection factory and its id cache; PushNotificationInstaller binds the
 * logger and settings these take.
 */
namespace CountingHouse.Services.LocalPushNotifications;

public sealed class LocalPushNotificationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<LocalPushNotificationConnectionFactory>().AsInterfaces();
        Bind<LocalPushNotificationPersistence>().AsInterfaces();
        Bind<LocalPushNotificationService>().AsInterfacesAndSelf();
    }
}
