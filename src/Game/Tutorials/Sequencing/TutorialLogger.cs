/*
 * Carries the tutorial package's log messages to the general logger, prefixed with "Tutorial ",
 * and lets only errors and critical messages through. TutorialLogAdapter goes the other way round:
 * it poses as a general ILogger, for parts such as the state machine, and sorts each entry by
 * level into the tutorial's own logger.
 */
using System.Diagnostics;

namespace CountingHouse.Game.Tutorials.Sequencing;

public interface ITutorialSystemLogger
{
    void Debug(string message, params object?[] values);
    void Warning(string message, params object?[] values);
    void Error(string message, Exception exception, params object?[] values);
    void Critical(string message, Exception exception, params object?[] values);
}

public sealed class TutorialLogger(ILogger logger) : ITutorialSystemLogger
{
    private const string Prefix = "Tutorial ";

    /// <summary>
    /// Empty on purpose of the filter: debug messages and warnings, such as those of TutorialModel
    /// about calls out of order, end here.
    /// </summary>
    public void Debug(string message, params object?[] values) { }

    public void Warning(string message, params object?[] values) { }

    public void Error(string message, Exception exception, params object?[] values) =>
        logger.Error(Prefix + message, exception, values);

    public void Critical(string message, Exception exception, params object?[] values) =>
        logger.Critical(Prefix + message, values);
}

/// <summary>Hands what a part of the tutorial package logs in the general way to the tutorial's own logger.</summary>
internal sealed class TutorialLogAdapter(ITutorialSystemLogger logger) : ILogger
{
    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace)
    {
        // Null values become an empty array, so the calls below always pass one.
        var arguments = values ?? [];
        switch (level)
        {
            case LogLevel.Critical:
                // The tutorial's logger requires an exception, so an entry without one gets a new
                // exception that carries the message.
                logger.Critical(message, exception ?? new InvalidOperationException(message), arguments);
                break;
            case LogLevel.Error:
                logger.Error(message, exception ?? new InvalidOperationException(message), arguments);
                break;
            case LogLevel.Warning:
                logger.Warning(message, arguments);
                break;
            case LogLevel.None:
                break;
            // Levels without a case of their own count as debug.
            default:
                logger.Debug(message, arguments);
                break;
        }
    }
}
