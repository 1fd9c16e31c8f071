/*
 * Receives the saving code's messages, whose placeholders such as {0} take the arguments in order.
 */
namespace CountingHouse.App.Saving;

public interface ISavegameLogger
{
    void Trace(string message, params object?[] arguments);
    void Info(string message, params object?[] arguments);
    void Warning(string message, params object?[] arguments);
    void Error(string message, params object?[] arguments);
    /// <summary>
    /// An exception in second place selects this overload and is not counted among the arguments.
    /// </summary>
    void Error(string message, Exception error, params object?[] arguments);
    void Error(Exception error);
}
