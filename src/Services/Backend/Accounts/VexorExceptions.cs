using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

public class VexorException(string message) : Exception(message);

/// <summary>A failed exchange, with the status, headers and body of the reply so that a caller can read a 409.</summary>
public sealed class VexorRequestException : VexorException
{
    public VexorRequestException(IWebRequestExecution<string>? execution = null)
        : base(
            $"Request FAILED! Message: {execution?.Exception} | Code: {execution?.ResponseCode} | Response: {Shorten(execution?.Response)}"
        )
    {
        Error = execution?.Error ?? true;
        Exception = execution?.Exception ?? "";
        ResponseCode = execution?.ResponseCode ?? 0;
        ResponseHeaders = execution?.ResponseHeaders ?? new Dictionary<string, string>();
        Response = execution?.Response ?? "";
    }

    public bool Error { get; }
    public string Exception { get; }
    public long ResponseCode { get; }
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; }
    public string Response { get; }

    // A hostile reply may be megabytes long; the log needs its start only.
    private static string? Shorten(string? text) => text is { Length: > 1000 } ? text[..1000] + "…" : text;
}

public sealed class VexorNoResponseException() : VexorException("InstallationResponsePayload is NULL");

public sealed class VexorInvalidZentrikIdException() : VexorException("zentrikId is NULL");

public sealed class VexorNotInstalledException(string message = "No ZentrikId available") : VexorException(message);

public sealed class VexorInvalidAuthenticationIdException(string message) : VexorException(message);

public sealed class VexorAccountConflictException(string authProvider, string existingZentrikId)
    : VexorException($"Account for [{authProvider}] already linked to ZentrikId [{existingZentrikId}]")
{
    public AuthenticationProvider AuthProvider { get; } =
        Enum.TryParse<AuthenticationProvider>(authProvider, out var parsed) ? parsed : AuthenticationProvider.google;

    public string ExistingZentrikId { get; } = existingZentrikId;
}
