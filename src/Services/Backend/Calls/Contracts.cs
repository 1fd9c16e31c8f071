namespace CountingHouse.Services.Backend.Calls;

/// <summary>Starts one exchange for a request and reports it on the process.</summary>
public interface ICallExecutor<in TRequestData, out TResult>
{
    IReadOnlyReactiveProperty<bool> CanBeExecuted { get; }

    void ExecuteServerCall(TRequestData requestData, IProcess<TResult> process);
}

/// <summary>A request with its own time-out and retry policy. Its text names it in logs.</summary>
public interface IServerCallRequest
{
    TimeSpan Timeout { get; }
    bool NullIsValidResult { get; }
    bool ShouldRetryOnTimeout(int retriesSoFar);
    bool ShouldRetryOnError(Exception error, int retriesSoFar);
    TimeSpan TimeUntilRetry { get; }
}

/// <summary>One HTTP exchange.</summary>
public interface IWebRequestExecution<out T>
{
    bool Error { get; }
    string Exception { get; }
    T Response { get; }
    long ResponseCode { get; }
    IReadOnlyDictionary<string, string> ResponseHeaders { get; }

    /// <summary>The connection's own time-out ended it: the same as the call's time-out, whichever fired first.</summary>
    bool TimedOut { get; }
    void OnComplete(Action handler);
    void OnProgress(Action<float> handler);
}

/// <summary>The connection gave up waiting. The queue treats it as the call's own time-out.</summary>
public sealed class WebRequestTimeoutException(string message) : TimeoutException(message);

public interface IResultParser<in TDto>
{
    TResult Parse<TResult>(TDto dto);
}

public interface IServerCallLogger
{
    void Trace(IServerCallRequest request, string message, params object?[] args);
    void Warning(string message, params object?[] args);
    void Warning(IServerCallRequest request, string message, params object?[] args);
    void Debug(string message, params object?[] args);
    void Error(IServerCallRequest request, Exception e, string message, params object?[] args);
}

public sealed class ServerCallWithoutResultException<TResultDto>()
    : Exception($"Received null result, although Server Call result of type {typeof(TResultDto).Name} expected.");

public sealed class ServerCallExecutionException(
    string error,
    string message,
    string stackTrace,
    IEnumerable<string> errorLogs
)
    : Exception(
        string.Format(
            "{1}{0}{2}{0}{3}{0}{4}",
            Environment.NewLine,
            error,
            message,
            FormatErrorLogs(errorLogs),
            stackTrace
        )
    )
{
    public static string FormatErrorLogs(IEnumerable<string> errorLogs) => string.Join(Environment.NewLine, errorLogs);
}

/// <summary>Forwards to another executor, but says itself whether calls may start.</summary>
public sealed class UnsafeCallExecutor<TRequestData, TResult>(ICallExecutor<TRequestData, TResult> inner)
    : ICallExecutor<TRequestData, TResult>
{
    public ReactiveProperty<bool> Executable { get; } = new(true);

    public IReadOnlyReactiveProperty<bool> CanBeExecuted => Executable;

    public void ExecuteServerCall(TRequestData requestData, IProcess<TResult> process) =>
        inner.ExecuteServerCall(requestData, process);
}
