using System.Diagnostics;

namespace CountingHouse.Foundation.Utilities.Logging;

public enum LogLevel
{
    Trace = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    None = 6,
}

public interface ILogger
{
    /// <summary>With values, the message is a composite format; without, it is taken as it is, braces and all.</summary>
    void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace);
}
