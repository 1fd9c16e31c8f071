namespace CountingHouse.Engine.Platform.Web;

public enum WebMethod
{
    Get,
    Head,
    Post,
    Put,
    Delete,
}

/// <summary>One exchange to make. Redirects are never followed, and the reply is read up to its size limit only.</summary>
public sealed record WebRequest(WebMethod Method, string Url)
{
    public const long DefaultMaxResponseBytes = 8 * 1024 * 1024;

    /// <summary>Sent as given, later ones replacing earlier ones of the same name.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }

    /// <summary>Cuts off a server that answers slowly or never finishes its reply.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    public long MaxResponseBytes { get; init; } = DefaultMaxResponseBytes;
}
