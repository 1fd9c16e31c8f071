namespace CountingHouse.Engine.Platform.Web;

/// <summary>The machine's HTTP client. Replies come back on the thread of the loop that sent the request.</summary>
public interface IWebClient
{
    IWebOperation Send(WebRequest request);
}

public interface IWebOperation
{
    bool IsDone { get; }

    /// <summary>Null until done.</summary>
    WebResponse? Response { get; }

    /// <summary>Runs at once if done already.</summary>
    void OnComplete(Action<WebResponse> handler);
}
