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
