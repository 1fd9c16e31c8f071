using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Services.Backend.Accounts;

public interface IRemoteAccessConfig
{
    int MaxRetryCount { get; }
    TimeSpan Timeout { get; }
    TimeSpan TimeUntilRetry { get; }
}

public interface IApiKeyConfig
{
    string ApiKey { get; }
}

public interface IVexorApiKeyConfig : IApiKeyConfig;

public interface IVexorConfig
{
    string ApiVersion { get; }

    /// <summary>Scheme, host and any path prefix, without the version and without a trailing "/". Empty: off.</summary>
    string BaseUrl { get; }
    string GameId { get; }
    IRemoteAccessConfig RemoteAccessConfig { get; }
}

public sealed class RemoteAccessConfig(RemoteAccessSettings settings) : IRemoteAccessConfig
{
    public int MaxRetryCount => settings.MaxRetryCount;
    public TimeSpan Timeout => TimeSpan.FromSeconds(settings.TimeoutSeconds);
    public TimeSpan TimeUntilRetry => TimeSpan.FromSeconds(settings.TimeUntilRetrySeconds);
}

/// <summary>The account backend of the settings in use. The game id is the application's identifier.</summary>
public sealed class VexorConfig(IBackendSettings settings, IBuildInfoProvider build) : IVexorConfig, IVexorApiKeyConfig
{
    public string ApiVersion => "v2";
    public string BaseUrl => settings.Current.Account.BaseUrl;
    public string GameId => build.BundleIdentifier;
    public string ApiKey => settings.Current.Account.ApiKey;
    public IRemoteAccessConfig RemoteAccessConfig => new RemoteAccessConfig(settings.Current.Account);
    public bool IsEnabled => !string.IsNullOrWhiteSpace(BaseUrl);
}
