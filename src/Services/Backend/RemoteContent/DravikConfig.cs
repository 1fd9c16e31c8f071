using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Services.Backend.RemoteContent;

public interface IDravikConfig
{
    string ApiVersion { get; }

    /// <summary>Host name, or an address with its scheme. Empty turns the client off.</summary>
    string Domain { get; }
    string ApiKey { get; }
    TimeSpan Timeout { get; }
}

public sealed class DravikConfig(IBackendSettings settings) : IDravikConfig
{
    public string ApiVersion => "1";
    public string Domain => settings.Current.RemoteContent.Domain;
    public string ApiKey => settings.Current.RemoteContent.ApiKey;
    public TimeSpan Timeout => TimeSpan.FromSeconds(settings.Current.RemoteContent.TimeoutSeconds);
    public bool IsEnabled => !string.IsNullOrWhiteSpace(Domain);
}
