/*
 * Holds the notification channel settings in an immutable record; the connection reads ChannelId
 * from it, and the last two arguments are empty when omitted.
 */
namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotificationConfig
{
    string ChannelId { get; }
    string ChannelName { get; }
    string ChannelDescription { get; }
    string CategoryIdentifier { get; }
    string ThreadIdentifier { get; }
}

public sealed record LocalPushNotificationConfig(
    string ChannelId,
    string ChannelName,
    string ChannelDescription,
    string CategoryIdentifier = "",
    string ThreadIdentifier = ""
) : ILocalPushNotificationConfig;
