/*
 * Gives the notification classes their own logging interface, and forwards only errors and
 * critical messages to the general logger, marked with a common prefix.
 */
namespace CountingHouse.Services.LocalPushNotifications;

public interface ILocalPushNotificationsLogger
{
    void Debug(string message, params object?[] values);
    void Warning(string message, params object?[] values);
    void Error(string message, Exception? exception, params object?[] values);
    void Critical(string message, Exception? exception, params object?[] values);
}

/// <summary>Only failures reach the log; the schedule's chatter is dropped.</summary>
public sealed class LocalPushNotificationLogger(ILogger logger) : ILocalPushNotificationsLogger
{
    private const string Prefix = "[LocalPushNotifications] ";

    public void Debug(string message, params object?[] values) { }

    /// <summary>
    /// Dropped like debug text, so the messages about a malformed id or an unreadable cache are not
    /// written.
    /// </summary>
    public void Warning(string message, params object?[] values) { }

    /// <summary>
    /// A call without values arrives with an empty params array, which is passed on as null;
    /// Critical does the same.
    /// </summary>
    public void Error(string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Error, Prefix + message, exception, values.Length == 0 ? null : values, null);

    public void Critical(string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Critical, Prefix + message, exception, values.Length == 0 ? null : values, null);
}
