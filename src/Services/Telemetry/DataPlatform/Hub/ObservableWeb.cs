using System.Reactive.Subjects;
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Services.Telemetry.DataPlatform.Hub;

/// <summary>A request that got no reply, or a reply with an HTTP error status (0 when there was no reply).</summary>
public sealed class WebFailure(long statusCode, string message) : Exception(message)
{
    public long StatusCode { get; } = statusCode;
}

public sealed class WebTimeoutException(string message) : TimeoutException(message);

public interface IObservableWeb
{
    IObservable<string> Get(string url);

    IObservable<string> Post(
        string url,
        byte[] body,
        IReadOnlyList<KeyValuePair<string, string>> headers,
        TimeSpan timeout
    );

    /// <summary>One value once the duration has passed, on the loop's unscaled time.</summary>
    IObservable<Unit> Timer(TimeSpan duration);
}

/// <summary>Each call is one request; the stream yields the reply body once, on the loop's thread, or fails.</summary>
public sealed class ObservableWebWrapper(IWebClient web) : IObservableWeb
{
    public IObservable<string> Get(string url) => Send(new WebRequest(WebMethod.Get, url));

    public IObservable<string> Post(
        string url,
        byte[] body,
        IReadOnlyList<KeyValuePair<string, string>> headers,
        TimeSpan timeout
    ) =>
        Send(
            new WebRequest(WebMethod.Post, url)
            {
                Body = body,
                Headers = [.. headers.Where(header => header.Key != "Content-Type")],
                ContentType = headers.LastOrDefault(header => header.Key == "Content-Type").Value,
                Timeout = timeout,
            }
        );

    public IObservable<Unit> Timer(TimeSpan duration) => Timers.After(duration, unscaled: true);

    private IObservable<string> Send(WebRequest request)
    {
        var result = new AsyncSubject<string>();
        web.Send(request)
            .OnComplete(reply =>
            {
                if (!reply.IsError)
                {
                    result.OnNext(reply.Text ?? "");
                    result.OnCompleted();
                }
                else if (reply.TimedOut)
                    result.OnError(new WebTimeoutException(reply.Error));
                else
                    result.OnError(
                        new WebFailure(
                            reply.StatusCode,
                            reply.Error.Length > 0 ? reply.Error : $"HTTP {reply.StatusCode}"
                        )
                    );
            });
        return result;
    }
}
