using CountingHouse.Engine.Platform.Web;
using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

public interface IVexorWebRequestExecution : IWebRequestExecution<string>
{
    byte[]? ResponseData { get; }
}

/// <summary>One exchange with the account backend, sent on creation. Its values stay readable after completion.</summary>
public abstract class AbstractWebRequestExecution : IVexorWebRequestExecution
{
    private readonly IWebOperation _operation;
    private List<Action>? _completionActions = [];

    protected AbstractWebRequestExecution(
        IWebClient client,
        VexorServerCallRequest request,
        WebMethod method,
        bool json
    )
    {
        List<KeyValuePair<string, string>> headers = [new(HeaderConstants.Authorization, request.ApiKey)];
        headers.AddRange(request.Headers);
        var hasBody = method is WebMethod.Post or WebMethod.Put;
        _operation = client.Send(
            new WebRequest(method, request.Url)
            {
                Headers = headers,
                Body = hasBody ? VexorJson.Utf8(request.Json) : null,
                ContentType = json ? "application/json" : null,
                Timeout = request.Timeout,
            }
        );
        _operation.OnComplete(_ => Complete());
    }

    private WebResponse? Reply => _operation.Response;

    public bool Error => Reply?.IsError ?? false;
    public string Exception => Reply?.Error ?? "";
    public string Response => Reply?.Text ?? "";
    public byte[]? ResponseData => Reply?.Body;
    public long ResponseCode => Reply?.StatusCode ?? 0;
    public bool TimedOut => Reply?.TimedOut ?? false;
    public IReadOnlyDictionary<string, string> ResponseHeaders => Reply?.Headers ?? new Dictionary<string, string>();

    public void OnComplete(Action handler)
    {
        if (_completionActions is null)
            handler();
        else
            _completionActions.Add(handler);
    }

    public void OnProgress(Action<float> handler)
    {
        if (_completionActions is null)
        {
            handler(1f);
            return;
        }
        handler(0f);
        _completionActions.Add(() => handler(1f));
    }

    private void Complete()
    {
        var actions = _completionActions!;
        _completionActions = null;
        foreach (var action in actions)
            action();
    }
}

public sealed class GETWebRequestExecution(IWebClient client, VexorServerCallRequest request)
    : AbstractWebRequestExecution(client, request, WebMethod.Get, json: false);

public sealed class HEADWebRequestExecution(IWebClient client, VexorServerCallRequest request)
    : AbstractWebRequestExecution(client, request, WebMethod.Head, json: false);

public sealed class POSTWebRequestExecution(IWebClient client, VexorServerCallRequest request)
    : AbstractWebRequestExecution(client, request, WebMethod.Post, json: true);

public sealed class PUTWebRequestExecution(IWebClient client, VexorServerCallRequest request)
    : AbstractWebRequestExecution(client, request, WebMethod.Put, json: false);

public interface IVexorWebRequestExecutionFactory
{
    IWebRequestExecution<string> HEAD(VexorServerCallRequest request);
    IWebRequestExecution<string> GET(VexorServerCallRequest request);
    IWebRequestExecution<string> POST(VexorServerCallRequest request);
    IWebRequestExecution<string> PUT(VexorServerCallRequest request);
}

public sealed class VexorWebRequestExecutionFactory(IPlatform platform) : IVexorWebRequestExecutionFactory
{
    public IWebRequestExecution<string> HEAD(VexorServerCallRequest request) =>
        new HEADWebRequestExecution(platform.Web, request);

    public IWebRequestExecution<string> GET(VexorServerCallRequest request) =>
        new GETWebRequestExecution(platform.Web, request);

    public IWebRequestExecution<string> POST(VexorServerCallRequest request) =>
        new POSTWebRequestExecution(platform.Web, request);

    public IWebRequestExecution<string> PUT(VexorServerCallRequest request) =>
        new PUTWebRequestExecution(platform.Web, request);
}
