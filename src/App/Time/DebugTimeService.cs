namespace CountingHouse.App.Time;

public interface IDebugTimeService : ITimeService
{
    void SetUtcOffset(double offsetSeconds);
    void SetClientOffset(double offsetSeconds);
}

/// <summary>
/// A clock that can be shifted, bound in place of <see cref="TimeService"/> where
/// <see cref="Builds.IBuildInfoProvider.IsDebugBuild"/> holds. Elapsed seconds and the schedulers keep to the true one.
/// </summary>
public sealed class DebugTimeService(ILogger logger, IClock clock) : TimeService(logger, clock), IDebugTimeService
{
    private double _utcOffsetSeconds;
    private double _clientOffsetSeconds;

    public override DateTime UtcNow => base.UtcNow.AddSeconds(_utcOffsetSeconds);

    public override DateTime ClientNow => base.ClientNow.AddSeconds(_clientOffsetSeconds);

    public void SetUtcOffset(double offsetSeconds) => _utcOffsetSeconds = offsetSeconds;

    public void SetClientOffset(double offsetSeconds) => _clientOffsetSeconds = offsetSeconds;
}
