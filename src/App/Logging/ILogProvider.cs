namespace CountingHouse.App.Logging;

/// <summary>Somewhere besides the console that the log goes to.</summary>
public interface ILogProvider
{
    void Trace(string message);

    void Log(string message);

    void Warning(string message, Exception? exception);

    void Error(string message, Exception? exception);

    void Critical(string message, Exception? exception);
}
