/*
 * Names the kinds of notification. The member name itself is the stored key, so renaming
 * ReminderShort would orphan an id cached under "ReminderShort".
 */
namespace CountingHouse.Services.LocalPushNotifications;

public enum LocalPushNotificationType
{
    Test = -1,
    ReminderShort = 1,
    ReminderMid = 2,
    ReminderLong = 3,
}

public static class LocalPushNotificationTypes
{
    /// <summary>The text the schedule is keyed by.</summary>
    public static string ToTypeString(this LocalPushNotificationType type) => type.ToString();
}
