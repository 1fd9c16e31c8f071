using System.Text;
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Services.Backend.Calls;

public enum EngineWebRequestType
{
    Get = 0,
    Head = 1,
    Post = 2,
    Put = 3,
    Delete = 4,
}

public interface IEngineWebRequestData : IServerCallRequest
{
    EngineWebRequestType Type { get; }
    string Url { get; }
    string BodyData { get; }
}

/// <summary>A request that carries its verb, address, body and retry settings. -1 retries means no limit.</summary>
public sealed class EngineWebRequestData(
    EngineWebRequestType type,
    string url,
    string bodyData,
    int maxRetries,
    TimeSpan timeOut,
    TimeSpan timeUntilRetry
) : IEngineWebRequestData
{
    public const int DefaultMaxRetries = -1;
    public const double DefaultTimeoutInSeconds = 60.0;
    public const double DefaultTimeUntilRetryInSeconds = 30.0;

    private readonly int _maxRetries = maxRetries;

    public EngineWebRequestType Type { get; } = type;
    public string Url { get; } = url;
    public string BodyData { get; } = bodyData;
    public TimeSpan Timeout { get; } = timeOut;
    public TimeSpan TimeUntilRetry { get; } = timeUntilRetry;
    public bool NullIsValidResult => false;

    public static EngineWebRequestData Get(
        string url,
        int maxRetries = DefaultMaxRetries,
        double timeOutInSeconds = DefaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = DefaultTimeUntilRetryInSeconds
    ) => Make(EngineWebRequestType.Get, url, "", maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static EngineWebRequestData Head(
        string url,
        int maxRetries = DefaultMaxRetries,
        double timeOutInSeconds = DefaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = DefaultTimeUntilRetryInSeconds
    ) => Make(EngineWebRequestType.Head, url, "", maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static EngineWebRequestData Post(
        string url,
        string body,
        int maxRetries = DefaultMaxRetries,
        double timeOutInSeconds = DefaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = DefaultTimeUntilRetryInSeconds
    ) => Make(EngineWebRequestType.Post, url, body, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static EngineWebRequestData Put(
        string url,
        string body,
        int maxRetries = DefaultMaxRetries,
        double timeOutInSeconds = DefaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = DefaultTimeUntilRetryInSeconds
    ) => Make(EngineWebRequestType.Put, url, body, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static EngineWebRequestData Delete(
        string url,
        int maxRetries = DefaultMaxRetries,
        double timeOutInSeconds = DefaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = DefaultTimeUntilRetryInSeconds
    ) => Make(EngineWebRequestType.Delete, url, "", maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public bool ShouldRetryOnTimeout(int retriesSoFar) => Allows(retriesSoFar);

    public bool ShouldRetryOnError(Exception error, int retriesSoFar) => Allows(retriesSoFar);

    private bool Allows(int retriesSoFar) => _maxRetries == -1 || retriesSoFar < _maxRetries;

    private static EngineWebRequestData Make(
        EngineWebRequestType type,
        string url,
        string body,
        int maxRetries,
        double timeOut,
        double timeUntilRetry
    ) => new(type, url, body, maxRetries, TimeSpan.FromSeconds(timeOut), TimeSpan.FromSeconds(timeUntilRetry));
}

public interface IEngineWebRequestExecution : IWebRequestExecution<string>
{
    IEngineWebRequestData RequestData { get; }
}

/// <summary>One exchange over the platform's client, sent on creation.</summary>
public sealed class EngineWebRequestExecution : IEngineWebRequestExecution
{
    private readonly IWebOperation _operation;
    private Action? _onCompletedHandler;
    private Action<float>? _onProgressHandler;

    public EngineWebRequestExecution(IEngineWebRequestData requestData, IWebClient client)
    {
        RequestData = requestData;
        var method = requestData.Type switch
        {
            EngineWebRequestType.Get => WebMethod.Get,
            EngineWebRequestType.Head => WebMethod.Head,
            EngineWebRequestType.Post => WebMethod.Post,
            EngineWebRequestType.Put => WebMethod.Put,
            EngineWebRequestType.Delete => WebMethod.Delete,
            _ => throw new ArgumentOutOfRangeException(nameof(requestData), requestData.Type, null),
        };
        var hasBody = method is WebMethod.Post or WebMethod.Put;
        _operation = client.Send(
            new WebRequest(method, requestData.Url)
            {
                Body = hasBody ? Encoding.UTF8.GetBytes(requestData.BodyData) : null,
                ContentType = hasBody ? "text/plain; charset=utf-8" : null,
                Timeout = requestData.Timeout,
            }
        );
        _operation.OnComplete(_ => Completed());
    }

    public IEngineWebRequestData RequestData { get; }

    private WebResponse? Reply => _operation.Response;

    public bool Error => Reply?.IsError ?? false;
    public string Exception => Reply?.Error ?? "";
    public string Response => Reply?.Text ?? "";
    public long ResponseCode => Reply?.StatusCode ?? 0;
    public bool TimedOut => Reply?.TimedOut ?? false;
    public IReadOnlyDictionary<string, string> ResponseHeaders => Reply?.Headers ?? new Dictionary<string, string>();

    public void OnProgress(Action<float> handler)
    {
        if (_onProgressHandler is not null)
            throw new InvalidOperationException("OnProgress callback was already set");
        if (_operation.IsDone)
        {
            handler(1f);
            return;
        }
        handler(0f);
        _onProgressHandler = handler;
    }

    public void OnComplete(Action handler)
    {
        if (_onCompletedHandler is not null)
            throw new InvalidOperationException("OnComplete callback was already set");
        if (_operation.IsDone)
            handler();
        else
            _onCompletedHandler = handler;
    }

    private void Completed()
    {
        var progress = _onProgressHandler;
        _onProgressHandler = null;
        progress?.Invoke(1f);
        var completed = _onCompletedHandler;
        _onCompletedHandler = null;
        completed?.Invoke();
    }
}

public interface IEngineWebRequestCallExecutor : ICallExecutor<IEngineWebRequestData, IEngineWebRequestExecution>;

/// <summary>Its result is the finished exchange itself.</summary>
public sealed class EngineWebRequestCallExecutor(IPlatform platform) : IEngineWebRequestCallExecutor
{
    public IReadOnlyReactiveProperty<bool> CanBeExecuted { get; } = new ReactiveProperty<bool>(true);

    public void ExecuteServerCall(IEngineWebRequestData requestData, IProcess<IEngineWebRequestExecution> process)
    {
        process.OnStart();
        var execution = new EngineWebRequestExecution(requestData, platform.Web);
        execution.OnProgress(process.OnProgress);
        execution.OnComplete(() => OnRequestCompleted(execution, process));
    }

    private static void OnRequestCompleted(
        IEngineWebRequestExecution execution,
        IProcess<IEngineWebRequestExecution> process
    )
    {
        if (execution.TimedOut)
            process.OnError(new WebRequestTimeoutException(execution.Exception));
        else if (execution.Error)
            process.OnError(new EngineWebRequestException(execution));
        else
            process.OnSuccess(execution);
    }
}

/// <summary>A failed exchange, which it keeps so that a handler can read the status and body.</summary>
public sealed class EngineWebRequestException(IWebRequestExecution<string>? execution = null) : System.Exception
{
    public bool Error => execution?.Error ?? true;
    public string Exception => execution?.Exception ?? "";
    public long ResponseCode => execution?.ResponseCode ?? 0;
    public IReadOnlyDictionary<string, string> ResponseHeaders =>
        execution?.ResponseHeaders ?? new Dictionary<string, string>();
    public string Response => execution?.Response ?? "";
}
