namespace CountingHouse.Services.Telemetry.DataPlatform.Hub;

/// <summary>
/// What is left of one post's time. Read on the monotonic clock, so that a player who sets the device's clock
/// neither cuts a post's retries short nor stretches them.
/// </summary>
public readonly struct TimeoutHelper
{
    private readonly IClock _clock;
    private readonly TimeSpan _deadline;
    private readonly bool _deadlineSet;

    public TimeoutHelper(TimeSpan timeout, bool startTimeout, IClock clock)
    {
        (OriginalTimeout, _clock) = (timeout, clock);
        _deadline = TimeSpan.MaxValue;
        _deadlineSet = timeout == TimeSpan.MaxValue;
        if (startTimeout && !_deadlineSet)
            (_deadline, _deadlineSet) = (clock.Elapsed + timeout, true);
    }

    public TimeSpan OriginalTimeout { get; }

    /// <summary>A helper that was not started starts now, with the whole timeout left.</summary>
    public TimeSpan RemainingTime()
    {
        if (!_deadlineSet)
            return OriginalTimeout;
        if (_deadline == TimeSpan.MaxValue)
            return TimeSpan.MaxValue;
        var left = _deadline - _clock.Elapsed;
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }
}
