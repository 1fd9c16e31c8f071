/*
 * Sends HTTP requests and hands back each result as a WebOperation that is completed later. Send
 * starts Exchange, which checks the address, has Build turn the request into a message, and has
 * ReadBody read the reply under its size limit. One cancellation source per exchange carries the
 * request's time-out through all of its network steps. Expected failures become a WebResponse with
 * an error text instead of an exception, and a continuation passes the result to the loop that was
 * current when Send was called.
 */
namespace CountingHouse.Engine.Platform.Web;

/// <summary>
/// Exchanges over <see cref="HttpClient"/>. The network work runs off the loop's thread; the reply is posted back.
/// A reply is never followed to another address, and one that is too large or too slow fails.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient _client = new(
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            AutomaticDecompression = System.Net.DecompressionMethods.None,
            ConnectTimeout = TimeSpan.FromSeconds(30),
        }
    )
    {
        // HttpClient's own limit of 100 seconds would cut off requests that allow more, so
        // Exchange enforces each request's Timeout instead.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    public IWebOperation Send(WebRequest request)
    {
        var operation = new WebOperation();
        // Read here, on the caller's thread, because the continuation below runs on the thread
        // pool.
        var loop = EngineLoop.CurrentOrNull;
        _ = Exchange(request)
            .ContinueWith(
                task =>
                {
                    // Exceptions that Exchange does not catch, such as Build's for an unknown
                    // method, end up here, so the operation still completes and its handlers run.
                    var response = task.IsCompletedSuccessfully
                        ? task.Result
                        : WebResponse.Failed(task.Exception?.GetBaseException().Message ?? "The request was cancelled");
                    // Without a loop the handlers run on a pool thread.
                    if (loop is null)
                        operation.Complete(response);
                    else
                        loop.Post(() => operation.Complete(response));
                },
                TaskScheduler.Default
            );
        return operation;
    }

    public void Dispose() => _client.Dispose();

    private async Task<WebResponse> Exchange(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebResponse.Failed($"Not an address that can be requested: {request.Url}");
        using var cancel = new CancellationTokenSource();
        // The time covers headers and body together: with 60 seconds, headers that arrive after 50
        // leave 10 for the body.
        cancel.CancelAfter(request.Timeout);
        try
        {
            using var message = Build(request, address);
            // Returning at the headers keeps HttpClient from buffering the whole body before
            // ReadBody can apply the limit.
            using var reply = await _client
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token)
                .ConfigureAwait(false);
            // Content headers such as Content-Type are held apart from the others, so both sets
            // are merged; repeated values are joined into one string.
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in reply.Headers.Concat(reply.Content.Headers))
                headers[name] = string.Join(", ", values);
            var body = request.Method == WebMethod.Head ? null : await ReadBody(reply, request, cancel.Token);
            // A null body is normal for Head and otherwise means too large. The real status is
            // kept, but the error text makes IsError true even for a 200.
            if (body is null && request.Method != WebMethod.Head)
                return new(
                    (long)reply.StatusCode,
                    $"The reply is larger than {request.MaxResponseBytes} bytes",
                    null,
                    headers
                );
            return new((long)reply.StatusCode, "", body, headers);
        }
        // Once the time is up, whatever the socket throws is the time-out: a read cut short can surface as an IO
        // failure rather than a cancellation.
        catch (Exception exception) when (exception is OperationCanceledException || cancel.IsCancellationRequested)
        {
            return WebResponse.TimedOutAfter(request.Timeout);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or InvalidOperationException or FormatException)
        {
            return WebResponse.Failed(exception.Message);
        }
    }

    private static HttpRequestMessage Build(WebRequest request, Uri address)
    {
        var method = request.Method switch
        {
            WebMethod.Get => HttpMethod.Get,
            WebMethod.Head => HttpMethod.Head,
            WebMethod.Post => HttpMethod.Post,
            WebMethod.Put => HttpMethod.Put,
            WebMethod.Delete => HttpMethod.Delete,
            _ => throw new ArgumentOutOfRangeException(nameof(request), request.Method, null),
        };
        var message = new HttpRequestMessage(method, address);
        if (request.Body is not null)
        {
            message.Content = new ByteArrayContent(request.Body);
            // As given, to the character: some services compare the text.
            message.Content.Headers.ContentType = null;
            if (request.ContentType is not null)
                message.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        }
        foreach (var (name, value) in request.Headers)
        {
            // Adding alone would append a second value, so removing first lets the later entry
            // win. Remove throws for a content header's name, such as Content-Type, which fails
            // the exchange; that one belongs in ContentType.
            message.Headers.Remove(name);
            message.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    /// <returns>Null when the reply is larger than the request allows.</returns>
    private static async Task<byte[]?> ReadBody(HttpResponseMessage reply, WebRequest request, CancellationToken cancel)
    {
        // A missing length compares as false, so such a reply goes on to the counted loop below.
        if (reply.Content.Headers.ContentLength > request.MaxResponseBytes)
            return null;
        await using var stream = await reply.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so the buffer never exceeds the limit; a body of exactly the
            // limit passes. With a limit of 20,000, holding 16,384 and reading 4,000 more gives
            // 20,384, which is refused.
            if (buffer.Length + read > request.MaxResponseBytes)
                return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }
}
