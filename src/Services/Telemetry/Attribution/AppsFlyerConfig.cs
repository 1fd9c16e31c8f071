/*
 * Supplies the attribution library's keys, choosing between the two developer keys by device at
 * the moment the key is read.
 */
using CountingHouse.Foundation.Utilities.Device;

namespace CountingHouse.Services.Telemetry.Attribution;

public interface IAppsFlyerConfig
{
    string DevKey { get; }
    string ItunesAppId { get; }
    string GooglePlayPublicKey { get; }
}

/// <summary>Empty as shipped.</summary>
public sealed record AppsFlyerConfig(
    string AndroidDevKey = "",
    string IosDevKey = "",
    string ItunesAppIdValue = "",
    string GooglePlayPublicKeyValue = ""
) : IAppsFlyerConfig
{
    public const string Path = "config/attribution.json";

    /// <summary>
    /// When the platform service does not report an iPhone, whatever the device is, the Android key
    /// is returned.
    /// </summary>
    public string DevKey => new RuntimePlatformService().IsIphone ? IosDevKey : AndroidDevKey;
    public string ItunesAppId => ItunesAppIdValue;
    public string GooglePlayPublicKey => GooglePlayPublicKeyValue;
}
