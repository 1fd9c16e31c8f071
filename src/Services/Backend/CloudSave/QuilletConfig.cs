using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Services.Backend.CloudSave;

public interface IQuilletApiKeyConfig : IApiKeyConfig;

public interface IQuilletConfig
{
    /// <summary>Scheme, host and any path prefix, without a trailing "/". Empty: off.</summary>
    string BaseUrl { get; }
    string ApiVersion { get; }
    string GameId { get; }
    IRemoteAccessConfig RemoteAccessConfig { get; }
    bool IsEnabled { get; }
}

/// <summary>The cloud-save backend of the settings in use. The game id is the application's identifier.</summary>
public sealed class QuilletConfig(IBackendSettings settings, IBuildInfoProvider build)
    : IQuilletConfig,
        IQuilletApiKeyConfig
{
    public string BaseUrl => settings.Current.CloudSave.BaseUrl;
    public string ApiKey => settings.Current.CloudSave.ApiKey;
    public string ApiVersion => "v1";
    public string GameId => build.BundleIdentifier;
    public IRemoteAccessConfig RemoteAccessConfig => new RemoteAccessConfig(settings.Current.CloudSave);
    public bool IsEnabled => !string.IsNullOrWhiteSpace(BaseUrl);
}

public static class QuilletConstants
{
    /// <summary>As listed in <c>config/package-versions.json</c>.</summary>
    public const string PackageId = "com.divozidazode.quillet";
}
