/*
 * Schedules and cancels notifications by type, joining the platform connection, which knows only
 * ids, with the persistence, which maps a type to its id. Schedule drops requests it cannot serve,
 * cancels the pending notification of that type, then schedules and records the new id. Initialize
 * must run once to hook up the pause handling, which clears displayed notifications and logs the
 * one that opened the app. Those subscriptions last until the injected disposer ends them.
 */
using CountingHouse.App.Time;

namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotificationService
{
    IObservable<ILocalPushNotificationIntent> NotificationReceived { get; }
    void Schedule(ILocalPushNotification notification);
    void Cancel(string type);
}

/// <summary>Keeps at most one pending notification per type.</summary>
public sealed class LocalPushNotificationService : ILocalPushNotificationService, IInitializable
{
    private readonly ILocalPushNotificationConnection _connection;
    private readonly ILocalPushNotificationPersistence _persistence;
    private readonly ILocalPushNotificationsLogger _logger;
    private readonly ITimeService _time;
    private readonly IDispatcher _dispatcher;
    private readonly IDisposer _disposer;

    public LocalPushNotificationService(
        ILocalPushNotificationConnectionFactory factory,
        ILocalPushNotificationPersistence persistence,
        ILocalPushNotificationsLogger logger,
        ITimeService time,
        IDispatcher dispatcher,
        IDisposer disposer
    )
    {
        _connection = factory.Create();
        _persistence = persistence;
        _logger = logger;
        _time = time;
        _dispatcher = dispatcher;
        _disposer = disposer;
    }

    public IReadOnlyReactiveProperty<bool> Initialized => _connection.Initialized;

    public IObservable<ILocalPushNotificationIntent> NotificationReceived => _connection.NotificationReceived;

    public void Initialize()
    {
        // The flag is read at each pause, not once here, so a connection that becomes initialized
        // later is still handled.
        _dispatcher
            .OnApplicationPause()
            .Where(_ => Initialized.Value)
            .Subscribe(_ => _connection.CancelAllDisplayed())
            .AddTo(_disposer);
        // StartWith runs ReadOpening once during Initialize, which covers a fresh start; after
        // that it runs on each return from a pause.
        _dispatcher.OnApplicationPauseLeave().StartWith(Unit.Default).Subscribe(_ => ReadOpening()).AddTo(_disposer);
    }

    /// <summary>
    /// Both early returns come before Cancel, so a dropped request leaves the type's earlier
    /// notification pending.
    /// </summary>
    public void Schedule(ILocalPushNotification notification)
    {
        if (!Initialized.Value)
        {
            _logger.Debug($"Dropped PNType [{notification.Type}] at [{notification.FireTime}] due to user permissions");
            return;
        }
        // A fire time equal to the current time still passes; only an earlier one is dropped.
        if (notification.FireTime < _time.ClientNow)
        {
            _logger.Debug(
                $"Cannot schedule PNType [{notification.Type}] at [{notification.FireTime}] - date in the past"
            );
            return;
        }
        // Has to come before RegisterNotification, which overwrites the cached id. Without that id
        // the earlier notification could no longer be cancelled, and two of one type would be
        // pending.
        Cancel(notification.Type);
        var id = _connection.Schedule(notification);
        _persistence.RegisterNotification(notification, id);
        _logger.Debug($"Scheduling PNType [{notification.Type}] at [{notification.FireTime}]");
    }

    public void Cancel(string type)
    {
        // The id may come from an earlier run, since the cache is stored. With no id there is
        // nothing to cancel.
        if (_persistence.GetCachedNotificationId(type) is not { } id)
            return;
        _connection.Cancel(id);
        _persistence.ClearNotification(type);
    }

    private void ReadOpening()
    {
        if (Initialized.Value && _connection.GetLastNotificationIntent() is { } intent)
            _logger.Debug("App opened from notification: " + intent);
    }
}
