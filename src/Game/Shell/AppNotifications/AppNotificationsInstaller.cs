namespace CountingHouse.Game.Shell.AppNotifications;

public sealed class AppNotificationsInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<AppNotificationsConfig>("config/app-notifications.json").AsInterfaces();
        Bind<ReminderNotificationScheduler>().AsInterfaces().NonLazy();
    }
}
