/*
 * Decides whether a failed post may be tried again and after what pause, from a failure count kept
 * per key. The caller increments the count at a failure and then asks for the interval; null means
 * give up, and a reply resets the key. RetryPolicy holds the counts and checks the time left,
 * while RetryExponential works out the pause.
 */
namespace CountingHouse.Services.Telemetry.DataPlatform.Hub;

public interface IRetryPolicy
{
    void IncrementRetryCount(string key);

    void ResetRetryCount(string key);

    TimeSpan? GetNextRetryInterval(string key, Exception lastError, TimeSpan remainingTime);
}

public abstract class RetryPolicy(DataPlatformConfig hubConfig) : IRetryPolicy
{
    private readonly Lock _countsGate = new();
    private readonly Lock _intervalGate = new();
    private readonly Dictionary<string, int> _counts = [];

    protected DataPlatformConfig HubConfig { get; } = hubConfig;

    public void IncrementRetryCount(string key)
    {
        lock (_countsGate)
            _counts[key] = _counts.GetValueOrDefault(key) + 1;
    }

    /// <summary>
    /// Removes the entry, so a missing key counts as 0 and answered events do not pile up here.
    /// </summary>
    public void ResetRetryCount(string key)
    {
        lock (_countsGate)
            _counts.Remove(key);
    }

    public int GetRetryCount(string key)
    {
        lock (_countsGate)
            return _counts.GetValueOrDefault(key);
    }

    /// <summary>
    /// A web timeout is a TimeoutException, so it is not retried; neither is a 401 or another HTTP
    /// error status.
    /// </summary>
    public static bool IsRetryableException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        return exception is OperationCanceledException || exception is EventHubsException { IsTransient: true };
    }

    public TimeSpan? GetNextRetryInterval(string key, Exception lastError, TimeSpan remainingTime)
    {
        // Asked before _intervalGate is taken, since the override takes _countsGate through
        // GetRetryCount; the two locks are not nested.
        var interval = OnGetNextRetryInterval(key, lastError);
        lock (_intervalGate)
        {
            // A pause that would outlast the time left is refused: 4 seconds with 3 left gives
            // null.
            if (
                interval is not { } pause
                || remainingTime.TotalSeconds < Math.Max(pause.TotalSeconds, HubConfig.TimerToleranceSeconds)
            )
                return null;
            return pause;
        }
    }

    protected abstract TimeSpan? OnGetNextRetryInterval(string key, Exception lastError);
}

/// <summary>Pauses that grow so that the last allowed retry waits about the maximum backoff.</summary>
public sealed class RetryExponential : RetryPolicy
{
    private readonly double _retryFactor;
    private readonly TimeSpan _minimumBackoff;
    private readonly TimeSpan _maximumBackoff;

    public RetryExponential(DataPlatformConfig hubConfig)
        : base(hubConfig)
    {
        if (hubConfig.DefaultRetryMinimumBackoff < TimeSpan.Zero)
            throw new ArgumentOutOfRangeException("hubConfig.DefaultRetryMinBackoff", "Timeout must be positive");
        if (hubConfig.DefaultRetryMaximumBackoff < TimeSpan.Zero)
            throw new ArgumentOutOfRangeException("hubConfig.DefaultRetryMaxBackoff", "Timeout must be positive");
        _minimumBackoff = hubConfig.DefaultRetryMinimumBackoff;
        _maximumBackoff = hubConfig.DefaultRetryMaximumBackoff;
        var span = (_maximumBackoff - _minimumBackoff).TotalSeconds;
        var count = hubConfig.MaximumRetryCount;
        _retryFactor = span > 0 && count >= 1 ? Math.Log(span) / Math.Log(count) : 0;
    }

    protected override TimeSpan? OnGetNextRetryInterval(string key, Exception lastError)
    {
        // The failure in hand is already counted, so with a maximum of 3 the third failure gets
        // null.
        var count = GetRetryCount(key);
        if (count >= HubConfig.MaximumRetryCount || !IsRetryableException(lastError))
            return null;
        var seconds = Math.Pow(_retryFactor, count);
        // Cuts to whole milliseconds: a factor of 1.1 at count 4 gives 1.4641 seconds, hence 1464
        // ms on top of the minimum.
        var whole = Math.Truncate(seconds);
        var fraction = Math.Truncate((seconds - whole) * 1000);
        return _minimumBackoff + TimeSpan.FromMilliseconds(whole * 1000 + fraction);
    }
}
