using CountingHouse.Services.Backend.Calls;

namespace CountingHouse.Services.Backend.Accounts;

public static class ResponseCodes
{
    public const long OK_200 = 200;
    public const long OK_201 = 201;
    public const long NoContent_204 = 204;
    public const long BadRequest_400 = 400;
    public const long Conflict_409 = 409;
}

public static class HeaderConstants
{
    public const string Authorization = "Authorization";
}

public interface ITrackableRequest
{
    string Identifier { get; }
    int Retries { get; }
}

/// <summary>
/// One JSON request to a backend under its base address. Each retry of a call reuses it. Errors are not told apart:
/// a refused request (400, 409) is retried like a lost connection while the count allows.
/// </summary>
public sealed class VexorServerCallRequest(
    IRemoteAccessConfig remoteAccessConfig,
    IApiKeyConfig apiKeyConfig,
    bool alwaysRetryOnTimeout,
    string url,
    string? json,
    string identifier,
    IReadOnlyDictionary<string, string>? headers = null
) : IServerCallRequest, ITrackableRequest
{
    public string Url { get; } = url;
    public string? Json { get; } = json;
    public IReadOnlyDictionary<string, string> Headers { get; } = headers ?? new Dictionary<string, string>();
    public string Identifier { get; } = identifier;
    public int Retries { get; private set; }

    public TimeSpan Timeout => remoteAccessConfig.Timeout;
    public TimeSpan TimeUntilRetry => remoteAccessConfig.TimeUntilRetry;
    public bool NullIsValidResult => false;
    public string ApiKey => apiKeyConfig.ApiKey;

    public bool ShouldRetryOnTimeout(int retriesSoFar)
    {
        Retries = retriesSoFar;
        return alwaysRetryOnTimeout || retriesSoFar < remoteAccessConfig.MaxRetryCount;
    }

    public bool ShouldRetryOnError(Exception error, int retriesSoFar)
    {
        Retries = retriesSoFar;
        return retriesSoFar < remoteAccessConfig.MaxRetryCount;
    }

    // Logs name the kind of request only: the address may carry a player id.
    public override string ToString() => "Packages.Vexor.Runtime.RemoteAccess.Requests.VexorServerCallRequest";
}
