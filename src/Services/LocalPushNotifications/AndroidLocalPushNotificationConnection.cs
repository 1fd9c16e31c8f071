using System.Globalization;

namespace CountingHouse.Services.LocalPushNotifications;

/// <summary>
/// The platform's connection, as this desktop stands in for the phone: it has no scheduler that outlives the
/// program, so a notification is recorded and never shown.
/// Ids grow with the clock, so an id cached by an earlier run is never handed out again.
/// </summary>
public sealed class AndroidLocalPushNotificationConnection(
    ILocalPushNotificationConfig config,
    ILocalPushNotificationsLogger logger,
    IClock clock
) : ILocalPushNotificationConnection
{
    private readonly Dictionary<long, ILocalPushNotification> _scheduled = [];
    private readonly Subject<ILocalPushNotificationIntent> _received = new();
    private long _lastId;

    public string ChannelId => config.ChannelId;

    public IReadOnlyDictionary<long, ILocalPushNotification> Scheduled => _scheduled;

    public IObservable<ILocalPushNotificationIntent> NotificationReceived => _received;

    public IReadOnlyReactiveProperty<bool> Initialized { get; } = new ReactiveProperty<bool>(true);

    public string Schedule(ILocalPushNotification notification)
    {
        _lastId = Math.Max(_lastId + 1, clock.UtcNow.Ticks);
        _scheduled[_lastId] = notification;
        return _lastId.ToString(CultureInfo.InvariantCulture);
    }

    public void Cancel(string id)
    {
        if (long.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            _scheduled.Remove(number);
        else
            logger.Warning("Attempted to cancel malformed Push Notification Id " + id);
    }

    public void CancelAllDisplayed() { }

    public ILocalPushNotificationIntent? GetLastNotificationIntent() => null;
}
