/*
 * Holds handlers until Complete stores the first response and runs them in the order they were
 * added; later calls to Complete are ignored.
 */
namespace CountingHouse.Engine.Platform.Web;

/// <summary>Settled once, on the loop's thread.</summary>
public sealed class WebOperation : IWebOperation
{
    private List<Action<WebResponse>>? _handlers = [];

    public bool IsDone => Response is not null;

    public WebResponse? Response { get; private set; }

    public void OnComplete(Action<WebResponse> handler)
    {
        if (Response is not null)
            handler(Response);
        else
            _handlers!.Add(handler);
    }

    public void Complete(WebResponse response)
    {
        if (Response is not null)
            return;
        Response = response;
        // Response is already set, so a handler that calls OnComplete runs its new handler at once
        // and leaves this list unchanged.
        var handlers = _handlers!;
        _handlers = null;
        foreach (var handler in handlers)
            handler(response);
    }
}
