using System.Text;

namespace CountingHouse.Engine.Platform.Web;

/// <summary>How an exchange ended. A status of 0 means that no reply arrived.</summary>
public sealed record WebResponse(
    long StatusCode,
    string Error,
    byte[]? Body,
    IReadOnlyDictionary<string, string> Headers
)
{
    public static WebResponse Failed(string error) => new(0, error, null, new Dictionary<string, string>());

    public static WebResponse TimedOutAfter(TimeSpan timeout) =>
        Failed($"The request timed out after {timeout.TotalSeconds:0.###} s") with
        {
            TimedOut = true,
        };

    /// <summary>No reply came within the request's time-out. Callers treat it as their own time-out, not an error.</summary>
    public bool TimedOut { get; init; }

    /// <summary>True when the exchange failed without a reply, or the status is 400 or above.</summary>
    public bool IsError => Error.Length > 0 || StatusCode is 0 or >= 400;

    public string? Text => Body is null ? null : Encoding.UTF8.GetString(Body);
}
