/*
 * Remembers the platform id and fire time of the pending notification of each type. The
 * constructor loads the stored JSON once; after that the dictionary answers all reads, and each
 * change writes the full list back to the settings. The service registers an entry after
 * scheduling and clears it after cancelling.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotificationPersistence
{
    void RegisterNotification(ILocalPushNotification notification, string id);
    void ClearNotification(string type);
    string? GetCachedNotificationId(string type);
    DateTime? GetCachedNotificationFireTime(string type);
}

/// <summary>
/// The property names are also the JSON names, so renaming one loses the entries stored by an
/// earlier run.
/// </summary>
public sealed record SerializablePushNotification(string NotificationId, string NotificationType, DateTime FireTime);

/// <summary>Which platform id belongs to which type, kept across runs so that the next run can cancel it.</summary>
public sealed class LocalPushNotificationPersistence : ILocalPushNotificationPersistence
{
    private readonly ILocalPushNotificationStoredSettings _settings;
    /// <summary>
    /// Keyed by the entry's own NotificationType, which is why Write can store the values alone and
    /// Read can rebuild the keys.
    /// </summary>
    private readonly Dictionary<string, SerializablePushNotification> _cache;

    public LocalPushNotificationPersistence(
        ILocalPushNotificationStoredSettings settings,
        ILocalPushNotificationsLogger logger
    )
    {
        _settings = settings;
        _cache = Read(settings.PushNotificationCache, logger);
    }

    /// <summary>
    /// Only the cache changes here. The old notification must already be cancelled on the platform,
    /// because its id is lost once the entry is replaced.
    /// </summary>
    public void RegisterNotification(ILocalPushNotification notification, string id)
    {
        ClearNotification(notification.Type);
        _cache[notification.Type] = new SerializablePushNotification(id, notification.Type, notification.FireTime);
        Write();
    }

    /// <summary>
    /// An unknown type changes nothing and causes no write.
    /// </summary>
    public void ClearNotification(string type)
    {
        if (_cache.Remove(type))
            Write();
    }

    public string? GetCachedNotificationId(string type) => _cache.GetValueOrDefault(type)?.NotificationId;

    /// <summary>
    /// The null-conditional access makes the result nullable, so a missing type gives null and not
    /// the default date.
    /// </summary>
    public DateTime? GetCachedNotificationFireTime(string type) => _cache.GetValueOrDefault(type)?.FireTime;

    private void Write() =>
        _settings.PushNotificationCache = JsonSerializer.Serialize(
            _cache.Values.ToList(),
            CacheJson.Default.ListSerializablePushNotification
        );

    // A cache that cannot be read must not stop the game from starting: it is taken as empty, and a type
    // listed twice keeps its last entry.
    private static Dictionary<string, SerializablePushNotification> Read(
        string text,
        ILocalPushNotificationsLogger logger
    )
    {
        var cache = new Dictionary<string, SerializablePushNotification>();
        if (string.IsNullOrEmpty(text))
            return cache;
        try
        {
            // The JSON text "null" deserializes to null without an exception and counts as an
            // empty list.
            var entries = JsonSerializer.Deserialize(text, CacheJson.Default.ListSerializablePushNotification) ?? [];
            // The deserializer can leave null in these properties despite their types. A null type
            // used as a key would throw ArgumentNullException, which the catch below does not
            // handle; the pattern also skips null entries.
            foreach (var entry in entries)
                if (entry is { NotificationId: not null, NotificationType: not null })
                    cache[entry.NotificationType] = entry;
        }
        catch (JsonException exception)
        {
            logger.Warning("Ignored an unreadable schedule cache: " + exception.Message);
            cache.Clear();
        }
        return cache;
    }
}

[JsonSerializable(typeof(List<SerializablePushNotification>))]
internal sealed partial class CacheJson : JsonSerializerContext;
