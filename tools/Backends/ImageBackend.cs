/*
 * Answers requests under the image prefix from an in-memory table of bytes, which callers fill
 * through the dictionary exposed here.
 */
using System.Collections.Concurrent;

namespace CountingHouse.Backends;

public sealed partial class BackendServer
{
    public const string ImagePrefix = "/images";

    private readonly ConcurrentDictionary<string, byte[]> _images = new();

    /// <summary>Offer pictures served as plain files, by name, under <see cref="ImagePrefix"/>.</summary>
    public IDictionary<string, byte[]> Images => _images;

    private async Task<bool> HandleImage(HttpContext context, string path)
    {
        // False leaves the request unanswered for the caller; true means a response, even a 404,
        // was set here.
        if (!path.StartsWith(ImagePrefix + "/", StringComparison.Ordinal))
            return false;
        // The key is everything after the slash: /images/a/b.png looks up a/b.png, matching case.
        if (context.Request.Method != "GET" || !_images.TryGetValue(path[(ImagePrefix.Length + 1)..], out var bytes))
        {
            context.Response.StatusCode = 404;
            return true;
        }
        context.Response.ContentType = "application/octet-stream";
        await context.Response.Body.WriteAsync(bytes, context.RequestAborted);
        return true;
    }
}
