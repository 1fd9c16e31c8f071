/*
 * Narrows the application settings to the one string the notification cache needs, reading and
 * writing straight through without keeping a copy.
 */
using CountingHouse.App.Settings;

namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotificationStoredSettings
{
    string PushNotificationCache { get; set; }
}

public sealed class LocalPushNotificationStoredSettings(IStoredSettings settings) : ILocalPushNotificationStoredSettings
{
    public string PushNotificationCache
    {
        get => settings.PushNotificationCache;
        set => settings.PushNotificationCache = value;
    }
}
