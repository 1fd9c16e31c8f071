/*
 * Accepts calls without recording or showing anything, yet reports itself initialized, so callers
 * that check that flag carry on as usual.
 */
namespace CountingHouse.Services.LocalPushNotifications;

/// <summary>For runs that want no platform at all; the factory never makes it.</summary>
public sealed class DummyLocalPushNotificationConnection : ILocalPushNotificationConnection
{
    /// <summary>
    /// The same id comes back for every notification, so it cannot tell two of them apart.
    /// </summary>
    public string Schedule(ILocalPushNotification notification) => "EditorNotificationId";

    public void Cancel(string id) { }

    public void CancelAllDisplayed() { }

    public IObservable<ILocalPushNotificationIntent> NotificationReceived =>
        Observable.Never<ILocalPushNotificationIntent>();

    public IReadOnlyReactiveProperty<bool> Initialized { get; } = new ReactiveProperty<bool>(true);

    public ILocalPushNotificationIntent? GetLastNotificationIntent() => null;
}
