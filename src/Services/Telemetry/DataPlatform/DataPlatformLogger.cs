/*
 * Passes the data platform's errors and critical messages to the app's logger under a common
 * prefix, and drops trace and debug messages.
 */
namespace CountingHouse.Services.Telemetry.DataPlatform;

public interface IDataPlatformLogger
{
    void Trace(string message, params object?[] values);
    void Debug(string message, params object?[] values);
    void Error(string message, Exception? error, params object?[] values);
    void Critical(string message, Exception? error, params object?[] values);
}

/// <summary>Only what needs attention reaches the app's log.</summary>
public sealed class DataPlatformLogger(ILogger logger) : IDataPlatformLogger
{
    public const string Prefix = "[DataPlatform] ";

    public void Trace(string message, params object?[] values) { }

    /// <summary>
    /// Failures reported at this level, such as a failed endpoint fetch, leave no mark in the app's
    /// log.
    /// </summary>
    public void Debug(string message, params object?[] values) { }

    /// <summary>
    /// A call without values arrives with an empty array, which is passed on as null.
    /// </summary>
    public void Error(string message, Exception? error, params object?[] values) =>
        logger.Log(LogLevel.Error, Prefix + message, error, values.Length == 0 ? null : values, null);

    public void Critical(string message, Exception? error, params object?[] values) =>
        logger.Log(LogLevel.Critical, Prefix + message, error, values.Length == 0 ? null : values, null);
}
