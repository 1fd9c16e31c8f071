/*
 * Carries notification data in both directions: what is requested when scheduling, and the intent
 * that comes back when one is received or has opened the app. The request is filled through
 * setters on the class but read through an interface that has none.
 */
namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotification
{
    /// <summary>At most one notification of a type is pending.</summary>
    string Type { get; }
    string Title { get; }
    string Text { get; }
    string IntentData { get; }

    /// <summary>Device local time.</summary>
    DateTime FireTime { get; }
    string SmallIcon { get; }
    string LargeIcon { get; }
}

/// <summary>
/// Texts default to empty rather than null, so a creator sets only what it needs;
/// LocalPushNotificationFactory leaves IntentData and both icons empty.
/// </summary>
public sealed class LocalPushNotification : ILocalPushNotification
{
    public string Type { get; set; } = "";
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    public string IntentData { get; set; } = "";
    public DateTime FireTime { get; set; }
    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
}

public interface ILocalPushNotificationIntent
{
    string Id { get; }
    string Channel { get; }
    string Title { get; }
    string Text { get; }
    string IntentData { get; }
}

public sealed record LocalPushNotificationIntent(
    string Id,
    string Channel,
    string Title,
    string Text,
    string IntentData
) : ILocalPushNotificationIntent
{
    /// <summary>
    /// Replaces the record's generated one-line text; the service appends it to its log message.
    /// </summary>
    public override string ToString() =>
        "Notification Id : "
        + Id
        + "\n"
        + "\n .Channel: "
        + Channel
        + "\n .Title: "
        + Title
        + "\n .Body: "
        + Text
        + "\n .IntentData: "
        + IntentData;
}
