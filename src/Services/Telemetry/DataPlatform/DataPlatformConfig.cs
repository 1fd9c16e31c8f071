namespace CountingHouse.Services.Telemetry.DataPlatform;

/// <param name="IpStackAccessKey">
/// The geolocation client's key. Empty as shipped; the backend settings (<c>geolocation</c> in <c>backends.json</c>,
/// which a data folder may set) fill it when they name one.
/// </param>
public sealed record DataPlatformConfig(
    string IpStackAccessKey,
    int TimerToleranceSeconds,
    int MaximumRetryCount,
    int MetadataCheckIntervalSeconds,
    long DefaultRetryMinimumBackoffSeconds,
    long DefaultRetryMaximumBackoffSeconds,
    string EventCacheFileName
)
{
    public TimeSpan DefaultRetryMinimumBackoff => TimeSpan.FromSeconds(DefaultRetryMinimumBackoffSeconds);

    public TimeSpan DefaultRetryMaximumBackoff => TimeSpan.FromSeconds(DefaultRetryMaximumBackoffSeconds);
}
