using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

public interface IVexorLogger
{
    void Trace(string message, params object?[] args);
    void Info(string message, params object?[] args);
    void Warning(string message, params object?[] args);
    void Error(string message, params object?[] args);
    void Error(string message, Exception exception, params object?[] args);
}

public interface IVexorDataEventsLogger : IVexorLogger;

/// <summary>Only errors reach the log, prefixed.</summary>
public sealed class VexorLogger(ILogger logger) : IVexorLogger, IVexorDataEventsLogger, CloudSave.IQuilletLogger
{
    public const string Category = "[Vexor]";

    public void Trace(string message, params object?[] args) { }

    public void Info(string message, params object?[] args) { }

    public void Warning(string message, params object?[] args) { }

    public void Error(string message, params object?[] args) =>
        logger.Log(LogLevel.Error, Category + " " + message, null, args.Length == 0 ? null : args, null);

    public void Error(string message, Exception exception, params object?[] args) =>
        logger.Log(LogLevel.Error, Category + " " + message, exception, args.Length == 0 ? null : args, null);
}

/// <summary>Only errors reach the log, with the kind of request; the exception itself stays out.</summary>
public sealed class ServerCallLogger(ILogger logger) : IServerCallLogger
{
    public const string Category = "[ServerCall]";

    public void Trace(IServerCallRequest request, string message, params object?[] args) { }

    public void Warning(string message, params object?[] args) { }

    public void Warning(IServerCallRequest request, string message, params object?[] args) { }

    public void Debug(string message, params object?[] args) { }

    public void Error(IServerCallRequest request, Exception e, string message, params object?[] args) =>
        logger.Log(
            LogLevel.Error,
            Category + " " + message + Environment.NewLine + request,
            null,
            args.Length == 0 ? null : args,
            null
        );
}
