/*
 * Keeps local reminders scheduled only while the player is away. Startup and the end of a pause
 * cancel them; the start of a pause and quitting cancel them and schedule them afresh. For each
 * type the setting is looked up, its text keys are translated, and the result goes to the
 * notification service.
 */
using CountingHouse.App.Time;
using CountingHouse.Services.LocalPushNotifications;

namespace CountingHouse.Game.Shell.AppNotifications;

/// <summary>Reminds a player who is away to come back; a player who is back sees no stale reminder.</summary>
public sealed class ReminderNotificationScheduler(
    IAppNotificationsConfig config,
    ILocalPushNotificationService notifications,
    IDispatcher dispatcher,
    ITimeService time,
    ILocalizationService texts,
    ILogger logger,
    IDisposer disposer
) : IInitializable
{
    public const LocalPushNotificationType TypeShort = LocalPushNotificationType.ReminderShort;
    public const LocalPushNotificationType TypeMid = LocalPushNotificationType.ReminderMid;
    public const LocalPushNotificationType TypeLong = LocalPushNotificationType.ReminderLong;

    /// <summary>
    /// Both cancelling and scheduling walk this list, so a type missing from it is neither sent nor
    /// cleared.
    /// </summary>
    private static readonly LocalPushNotificationType[] Types = [TypeShort, TypeMid, TypeLong];

    public void Initialize()
    {
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => CancelAll()).AddTo(disposer);
        dispatcher
            .OnApplicationPauseEnter()
            .Merge(dispatcher.OnApplicationQuit())
            .Subscribe(_ => ScheduleAll())
            .AddTo(disposer);
        // Clears what an earlier run scheduled when it quit, without waiting for a pause to end.
        CancelAll();
    }

    private void CancelAll()
    {
        foreach (var type in Types)
            notifications.Cancel(type.ToTypeString());
    }

    private void ScheduleAll()
    {
        // A pause followed by a quit comes through here twice; cancelling first prevents a second
        // set of reminders.
        CancelAll();
        foreach (var type in Types)
            if (Build(type) is { } notification)
                notifications.Schedule(notification);
    }

    private LocalPushNotification? Build(LocalPushNotificationType type)
    {
        if (config.GetNotificationSettings(type) is not { } setting)
        {
            // Content is checked by a test, so this is a warning and the other reminders still go out.
            logger.Log(LogLevel.Warning, $"No reminder is configured for {type}", null, null, null);
            // Null skips this type alone, as the loop in ScheduleAll goes on with the next.
            return null;
        }
        // Clock and language are read at the moment of leaving: a setting of 3600 seconds fires
        // one hour after that.
        return new LocalPushNotification
        {
            Type = type.ToTypeString(),
            Title = texts.GetTranslation(setting.Title),
            Text = texts.GetTranslation(setting.Body),
            SmallIcon = config.IconSmallId,
            FireTime = time.ClientNow.AddSeconds(setting.SecondsToTrigger),
        };
    }
}
