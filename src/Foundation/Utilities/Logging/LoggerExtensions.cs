/*
 * Shorthands for each log level, which all end in ILogger.Log with null for the exception or stack
 * trace that the caller didn't give. Each level has one form with an exception and one without;
 * Critical can also take a stack trace.
 */
using System.Diagnostics;

namespace CountingHouse.Foundation.Utilities.Logging;

/// <summary>Below Error, a release build drops the call together with the evaluation of its arguments.</summary>
public static class LoggerExtensions
{
    /// <summary>
    /// The DEBUG symbol of the calling project decides, not that of this one. Arguments must not
    /// have side effects the program relies on.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Trace(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Trace, message, null, values, null);

    /// <summary>
    /// An exception passed right after the message binds here, as Exception is more specific than
    /// object; it doesn't become a format value.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Trace(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Trace, message, exception, values, null);

    /// <summary>
    /// Without values, params passes an empty array and not null, so a logger must check the length
    /// before it formats.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Debug(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Debug, message, null, values, null);

    [Conditional("DEBUG")]
    public static void Debug(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Debug, message, exception, values, null);

    [Conditional("DEBUG")]
    public static void Info(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Information, message, null, values, null);

    [Conditional("DEBUG")]
    public static void Info(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Information, message, exception, values, null);

    /// <summary>
    /// Warning("{0} left", 3) reaches Log with the message unformatted and 3 as its only value.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Warning(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Warning, message, null, values, null);

    [Conditional("DEBUG")]
    public static void Warning(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Warning, message, exception, values, null);

    /// <summary>
    /// Not conditional, so the arguments are evaluated in release builds too.
    /// </summary>
    public static void Error(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Error, message, null, values, null);

    public static void Error(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Error, message, exception, values, null);

    public static void Critical(this ILogger logger, string message, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, null, values, null);

    public static void Critical(this ILogger logger, string message, Exception? exception, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, exception, values, null);

    /// <summary>
    /// The stack trace stands before the message because after it, it would bind to the params
    /// overload as a format value.
    /// </summary>
    public static void Critical(this ILogger logger, StackTrace stackTrace, string message, params object?[] values) =>
        logger.Log(LogLevel.Critical, message, null, values, stackTrace);

    public static void Critical(
        this ILogger logger,
        StackTrace stackTrace,
        string message,
        Exception? exception,
        params object?[] values
    ) => logger.Log(LogLevel.Critical, message, exception, values, stackTrace);
}
