/*
 * Holds the icon ids and the reminder settings, and finds a setting by its notification type.
 * ReminderNotificationScheduler reads them to build its notifications.
 */
using CountingHouse.Services.LocalPushNotifications;

namespace CountingHouse.Game.Shell.AppNotifications;

public interface IAppNotificationsConfig
{
    string IconSmallId { get; }
    string IconLargeId { get; }
    /// <summary>
    /// Null means that the type has no setting, and the caller has to cope with that.
    /// </summary>
    NotificationSetting? GetNotificationSettings(LocalPushNotificationType type);
}

/// <param name="Title">A text key.</param>
/// <param name="Body">A text key.</param>
/// <param name="SecondsToTrigger">From the moment the player leaves.</param>
public sealed record NotificationSetting(
    LocalPushNotificationType Type,
    string Title,
    string Body,
    double SecondsToTrigger
);

public sealed record AppNotificationsConfig(
    string IconSmallId,
    string IconLargeId,
    IReadOnlyList<NotificationSetting> Notifications
) : IAppNotificationsConfig
{
    /// <summary>
    /// If two settings share a type, the first in the list wins.
    /// </summary>
    public NotificationSetting? GetNotificationSettings(LocalPushNotificationType type) =>
        Notifications.FirstOrDefault(setting => setting.Type == type);
}
