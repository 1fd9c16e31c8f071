namespace CountingHouse.Services.Telemetry.DataPlatform;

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
