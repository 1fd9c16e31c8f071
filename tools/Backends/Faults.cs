namespace CountingHouse.Backends;

public enum FaultKind
{
    /// <summary>Waits, then answers as usual.</summary>
    Delay,

    /// <summary>Answers with a status and body of its own.</summary>
    Status,

    /// <summary>Closes the connection without a reply.</summary>
    Drop,

    /// <summary>A valid status with a body that is not JSON.</summary>
    NotJson,

    /// <summary>Sends <see cref="Fault.Bytes"/> bytes.</summary>
    Huge,

    /// <summary>Sends a body that does not end until the client gives up.</summary>
    Endless,
}

/// <summary>What to do instead of, or before, answering requests whose path contains <see cref="PathPart"/>.</summary>
public sealed record Fault(FaultKind Kind)
{
    public string PathPart { get; init; } = "";
    public int StatusCode { get; init; } = 500;
    public string Body { get; init; } = "";
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public TimeSpan Delay { get; init; }
    public long Bytes { get; init; } = 100L * 1024 * 1024;

    /// <summary>How many requests it applies to; after that it is gone. Null: every one.</summary>
    public int? Times { get; init; } = 1;
}

/// <summary>One request as the server saw it.</summary>
public sealed record SeenRequest(string Method, string Path, string Query, string? Authorization, string Body);
