/*
 * Offers one action that schedules a local test notification a fixed delay ahead, using the
 * factory to create it and the service to schedule it.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Services.LocalPushNotifications;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class PushNotificationCheatContainer : AbstractCheatContainer
{
    /// <summary>
    /// Added to the clock at the tap: pressed at 12:00:00, the notification is due at 12:00:10.
    /// </summary>
    public static readonly TimeSpan TestDelay = TimeSpan.FromSeconds(10);

    public PushNotificationCheatContainer(
        ILocalPushNotificationService notifications,
        ILocalPushNotificationFactory factory,
        IDisposer disposer,
        IClock clock
    )
        : base(disposer)
    {
        Action(
            "ScheduleTestNotification",
            "Push Notifications",
            0,
            () =>
                notifications.Schedule(
                    factory.Create(LocalPushNotificationType.Test, clock.Now + TestDelay, "Test Title", "Test Text")
                )
        );
    }
}
