/*
 * Builds a notification from an enum value, a time and two texts. The enum becomes its string name
 * here, and the service and the id cache use that name as their key.
 */
namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotificationFactory
{
    ILocalPushNotification Create(LocalPushNotificationType type, DateTime fireTime, string title, string text);
}

public sealed class LocalPushNotificationFactory : ILocalPushNotificationFactory
{
    public ILocalPushNotification Create(
        LocalPushNotificationType type,
        DateTime fireTime,
        string title,
        string text
    ) =>
        new LocalPushNotification
        {
            Type = type.ToTypeString(),
            FireTime = fireTime,
            Title = title,
            Text = text,
        };
}
