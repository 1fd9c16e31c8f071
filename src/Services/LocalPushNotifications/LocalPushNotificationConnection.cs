/*
 * Separates the notification service from the platform. The id that Schedule returns is the one
 * Cancel takes, so the caller has to keep it.
 */
namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotificationConnection
{
    string Schedule(ILocalPushNotification notification);
    void Cancel(string id);
    void CancelAllDisplayed();
    IObservable<ILocalPushNotificationIntent> NotificationReceived { get; }
    IReadOnlyReactiveProperty<bool> Initialized { get; }
    ILocalPushNotificationIntent? GetLastNotificationIntent();
}

public interface ILocalPushNotificationConnectionFactory
{
    ILocalPushNotificationConnection Create();
}

public sealed class LocalPushNotificationConnectionFactory(Container container)
    : ILocalPushNotificationConnectionFactory
{
    /// <summary>
    /// Each connection keeps its own schedule, so the service calls this once and holds on to the
    /// result.
    /// </summary>
    public ILocalPushNotificationConnection Create() => container.Instantiate<AndroidLocalPushNotificationConnection>();
}
