/*
 * Wraps each message or exception in an entry and hands it straight to Written's subscribers;
 * nothing is stored, so entries written before anyone subscribes are lost.
 */
namespace CountingHouse.Engine.Platform;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogKind Kind, string Message, Exception? Exception = null)
{
    /// <summary>
    /// Relies on the declaration order of LogKind: Error and whatever follows it count.
    /// </summary>
    public bool IsError => Kind >= LogKind.Error;

    public override string ToString() => $"[{Kind}] {Exception?.ToString() ?? Message}";
}

/// <summary>The console. May be written from any thread; listeners are called on the writer's.</summary>
public sealed class EngineLog
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>
    /// A listener that throws keeps later ones from being called, and its exception reaches the
    /// writer.
    /// </summary>
    public void Write(LogEntry entry) => Written?.Invoke(entry);
}
