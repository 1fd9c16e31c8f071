using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.Settings;

namespace CountingHouse.Services.Telemetry.DataPlatform;

public interface IDataPlatformEndpointConfig
{
    /// <summary>The address of the endpoint-description service of the release backend, or of the development one.</summary>
    string GetEndpointUrl(bool useRelease);
}

public sealed class DataPlatformEndpointConfig(string endpointDebug, string endpointRelease)
    : IDataPlatformEndpointConfig
{
    private readonly string _endpointDebug = endpointDebug;
    private readonly string _endpointRelease = endpointRelease;

    /// <summary>The build's own kind of backend comes from the settings in use, which a local file may replace.</summary>
    public static DataPlatformEndpointConfig From(
        ShippedBackendSets shipped,
        IBackendSettings settings,
        IBuildInfoProvider build
    )
    {
        var current = settings.Current.DataPlatform.EndpointUrl;
        return build.IsReleaseBackend
            ? new(shipped.Development.DataPlatform.EndpointUrl, current)
            : new(current, shipped.Release.DataPlatform.EndpointUrl);
    }

    public string GetEndpointUrl(bool useRelease) => useRelease ? _endpointRelease : _endpointDebug;
}
