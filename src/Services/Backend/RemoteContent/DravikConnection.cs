using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Services.Backend.RemoteContent;

public interface IDravikConnection
{
    /// <summary>The body text, or a <see cref="HttpRequestFailure"/>.</summary>
    IPromise<string> Get(string url, string apiKey, TimeSpan timeout);
}

public sealed class DravikConnection(IPlatform platform) : IDravikConnection
{
    public IPromise<string> Get(string url, string apiKey, TimeSpan timeout) =>
        Promise.Create<string>(resolver =>
            platform
                .Web.Send(
                    new WebRequest(WebMethod.Get, url)
                    {
                        Headers = [new("Authorization", apiKey)],
                        // Either clock may notice first; both report a time-out.
                        Timeout = timeout + TimeSpan.FromSeconds(1),
                    }
                )
                .OnComplete(reply =>
                {
                    if (reply.TimedOut)
                        resolver.Reject(new TimeoutException(reply.Error));
                    else if (reply.IsError)
                        resolver.Reject(
                            new HttpRequestFailure(
                                reply.StatusCode,
                                reply.Error.Length > 0 ? reply.Error : $"HTTP {reply.StatusCode}"
                            )
                        );
                    else
                        resolver.Resolve(reply.Text ?? "");
                })
        );
}
