/*
 * Binds the reminder scheduler eagerly, so it exists without another class requesting it.
 */
namespace CountingHouse.Game.Shell.AppNotifications;

public sealed class AppNotificationsInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ReminderNotificationScheduler>().AsInterfaces().NonLazy();
    }
}
