using System.Diagnostics;
using CountingHouse.App.Logging;

namespace CountingHouse.App.Automation;

/// <summary>
/// Every message to the machine's own log, where test tools look for it. Long messages go in pieces that carry one
/// tag, so that a reader can join them again.
/// </summary>
public sealed class TestAutomationLogger(IPlatform platform) : ILogger, ILogProvider
{
    public const int PieceLength = 900;

    public LogLevel LogLevel => LogLevel.Debug;

    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace) =>
        Write(message);

    public void Trace(string message) => Write(message);

    public void Log(string message) => Write(message);

    public void Warning(string message, Exception? exception) => Write(message);

    public void Error(string message, Exception? exception) => Write(message);

    public void Critical(string message, Exception? exception) => Write(message);

    private void Write(string message)
    {
        var tag = $"<TA-ID: {Guid.NewGuid():D}>";
        var rest = message.AsSpan();
        for (; rest.Length > PieceLength; rest = rest[PieceLength..])
            platform.WriteNativeLog(string.Concat(tag, rest[..PieceLength]));
        platform.WriteNativeLog(string.Concat(tag, rest));
    }
}
