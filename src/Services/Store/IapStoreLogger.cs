/*
 * Passes the store's errors to the game's logger under a common prefix, which marks them in a
 * shared log. Callers may report at any level, but the info and warning methods have empty bodies.
 */
namespace CountingHouse.Services.Store;

/// <summary>The store speaks only of errors; everything else it says is dropped.</summary>
public interface IIapStoreLogger
{
    void Info(string message);
    void Warning(string message);
    void Error(string message);
    void Error(Exception exception);
    void Error(string message, Exception exception);
}

public sealed class IapStoreLogger(ILogger logger) : IIapStoreLogger
{
    private const string Prefix = "[IapStore] ";

    public void Info(string message) { }

    public void Warning(string message) { }

    public void Error(string message) => logger.Log(LogLevel.Error, Prefix + message, null, null, null);

    /// <summary>
    /// The exception's message becomes the log line, and the exception itself goes along for its
    /// details.
    /// </summary>
    public void Error(Exception exception) =>
        logger.Log(LogLevel.Error, Prefix + exception.Message, exception, null, null);

    public void Error(string message, Exception exception) =>
        logger.Log(LogLevel.Error, Prefix + message, exception, null, null);
}
