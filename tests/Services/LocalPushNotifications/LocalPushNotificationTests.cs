/*
 * Checks how the notification service schedules, replaces and cancels reminders, and how it
 * remembers them between runs. Start plays the beginning of a run: it builds a new connection,
 * persistence and service over the same clock and settings, so a later run knows earlier reminders
 * through the cached JSON alone. Tests compare that cache, read back by EntriesOf, with what the
 * connection holds. Start has to run before Connection is read.
 */
using System.Text.Json.Nodes;
using CountingHouse.App.Time;
using CountingHouse.Services.LocalPushNotifications;
using CountingHouse.Tests.Services.Store;

namespace CountingHouse.Tests.Services.LocalPushNotifications;

public sealed class LocalPushNotificationTests
{
    private readonly ManualClock _clock = new();
    private readonly CacheSetting _setting = new();
    private readonly RecordingLogger _log = new();
    private AndroidLocalPushNotificationConnection? _connection;

    /// <summary>
    /// Refers to the connection of the latest Start; an earlier run's connection is no longer
    /// reachable through it.
    /// </summary>
    private AndroidLocalPushNotificationConnection Connection => _connection!;

    [Fact]
    public void Scheduling_a_type_again_replaces_its_pending_notification()
    {
        var service = Start();

        service.Schedule(Reminder("ReminderShort", 60));
        var first = Cached("ReminderShort");
        _clock.Advance(TimeSpan.FromSeconds(1));
        service.Schedule(Reminder("ReminderShort", 120));

        var (id, due) = Assert.Single(Entries());
        Assert.NotEqual(first, id);
        // The clock has moved by 1 second, so the reminder left is due 121 seconds after the test
        // began, not 60.
        Assert.Equal(((IClock)_clock).Now.AddSeconds(120), due);
        // The cache keeps ids as text and the connection as numbers. One matching key shows that
        // the first reminder was also withdrawn from the connection and not just from the cache.
        Assert.Equal([long.Parse(id)], Connection.Scheduled.Keys);
    }

    [Fact]
    public void A_time_already_past_is_dropped_and_changes_nothing()
    {
        var service = Start();

        service.Schedule(Reminder("ReminderMid", -1));

        Assert.Empty(Connection.Scheduled);
        // A dropped reminder does not even write an empty list to the cache.
        Assert.Equal("", _setting.PushNotificationCache);
    }

    [Fact]
    public void The_next_run_cancels_what_this_one_scheduled()
    {
        Start().Schedule(Reminder("ReminderLong", 600));
        var id = Cached("ReminderLong");

        var next = Start();
        // Starting a run leaves the cache as it was, so the id is there for the cancel that
        // follows, although this new connection has scheduled nothing.
        Assert.Equal(id, Cached("ReminderLong"));
        next.Cancel("ReminderLong");
        // This type has no cached entry, and cancelling it must pass without a logged error.
        next.Cancel("ReminderMid");

        Assert.Empty(Entries());
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// No JSON, an object where a list belongs, and a list whose items are not objects.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"NotificationId\": \"1\"}")]
    [InlineData("[1, 2]")]
    public void An_unreadable_cache_counts_as_empty(string stored)
    {
        _setting.PushNotificationCache = stored;

        var service = Start();
        service.Schedule(Reminder("ReminderShort", 60));

        // The new reminder replaces the unreadable text, and Entries could not parse it otherwise.
        Assert.Single(Entries());
    }

    [Fact]
    public void A_type_cached_twice_keeps_its_last_entry()
    {
        _setting.PushNotificationCache =
            "[{\"NotificationId\":\"1\",\"NotificationType\":\"ReminderMid\",\"FireTime\":\"2026-01-05T10:00:00\"},"
            + "{\"NotificationId\":\"2\",\"NotificationType\":\"ReminderMid\",\"FireTime\":\"2026-01-05T11:00:00\"}]";

        var persistence = new LocalPushNotificationPersistence(_setting, new LocalPushNotificationLogger(_log));

        // Id and time must come from the same entry, here the later one, or a cancel would hit a
        // different reminder from the one whose time is shown.
        Assert.Equal("2", persistence.GetCachedNotificationId("ReminderMid"));
        Assert.Equal(new DateTime(2026, 1, 5, 11, 0, 0), persistence.GetCachedNotificationFireTime("ReminderMid"));
    }

    [Fact]
    public void Cancelling_a_malformed_id_does_nothing()
    {
        Start();
        // Goes straight to the connection, past the service and its cache, so there is one
        // reminder that a wrong cancel could remove.
        Connection.Schedule(Reminder("ReminderShort", 60));

        Connection.Cancel("twelve");

        Assert.Single(Connection.Scheduled);
    }

    /// <summary>
    /// The last two arguments of the service are null, so a test whose path uses them has to supply
    /// them here.
    /// </summary>
    private LocalPushNotificationService Start()
    {
        var logger = new LocalPushNotificationLogger(_log);
        var config = new LocalPushNotificationConfig("reminders", "Reminders", "");
        _connection = new AndroidLocalPushNotificationConnection(config, logger, _clock);
        return new LocalPushNotificationService(
            new Factory(_connection),
            new LocalPushNotificationPersistence(_setting, logger),
            logger,
            new TimeService(_log, _clock),
            null!,
            null!
        );
    }

    /// <summary>
    /// The time is counted from the clock at the moment of the call, so advancing it first shifts
    /// the reminder; a negative number gives a time already past.
    /// </summary>
    private LocalPushNotification Reminder(string type, double inSeconds) =>
        new() { Type = type, FireTime = ((IClock)_clock).Now.AddSeconds(inSeconds) };

    /// <summary>
    /// Single throws when the type is missing or cached twice, so each use also checks that there
    /// is exactly one entry.
    /// </summary>
    private string Cached(string type) =>
        EntriesOf(_setting.PushNotificationCache).Single(entry => entry.Type == type).Id;

    internal List<(string Id, DateTime Due)> Entries() =>
        EntriesOf(_setting.PushNotificationCache).Select(e => (e.Id, e.Due)).ToList();

    /// <summary>
    /// Reads the stored JSON independently of the persistence class. Empty text is handled first
    /// because the JSON parser throws on it, and a missing key makes the casts throw and not pass
    /// as a blank entry.
    /// </summary>
    internal static List<(string Id, string Type, DateTime Due)> EntriesOf(string cache) =>
        cache == ""
            ? []
            : JsonNode
                .Parse(cache)!
                .AsArray()
                .Select(entry =>
                    (
                        (string)entry!["NotificationId"]!,
                        (string)entry["NotificationType"]!,
                        (DateTime)entry["FireTime"]!
                    )
                )
                .ToList();

    private sealed class CacheSetting : ILocalPushNotificationStoredSettings
    {
        public string PushNotificationCache { get; set; } = "";
    }

    /// <summary>
    /// Returns the connection it was given, so the test looks at the same object that the service
    /// schedules on.
    /// </summary>
    private sealed class Factory(ILocalPushNotificationConnection connection) : ILocalPushNotificationConnectionFactory
    {
        public ILocalPushNotificationConnection Create() => connection;
    }
}
