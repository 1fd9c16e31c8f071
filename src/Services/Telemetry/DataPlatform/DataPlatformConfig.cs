namespace CountingHouse.Services.Telemetry.DataPlatform;

/// <param name="IpStackAccessKey">
/// Empty as shipped, and not the key in use: the geolocation service's address and key are backend settings
/// (<c>geolocation</c> in <c>backends.json</c>), which a data folder may set.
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
