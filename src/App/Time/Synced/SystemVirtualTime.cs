/*
 * Expresses virtual time as UTC instants read from a scheduler, each wrapped in a value that
 * callers handle through IVirtualTime.
 */
namespace CountingHouse.App.Time.Synced;

public readonly record struct SystemVirtualTime(DateTime AbsoluteTime) : IVirtualTime
{
    /// <summary>
    /// Runs from this time to the other: 10:00 against 10:05 gives plus five minutes. Null gives
    /// zero, and another kind of time throws.
    /// </summary>
    public TimeSpan Diff(IVirtualTime? rhs) => rhs is null ? TimeSpan.Zero : AbsoluteTimeOf(rhs) - AbsoluteTime;

    public void Dispose() { }

    internal static DateTime AbsoluteTimeOf(IVirtualTime? time) =>
        time is SystemVirtualTime point ? point.AbsoluteTime : throw new VirtualTimeConversionException();
}

public class SystemVirtualTimeProvider(IScheduler scheduler) : IVirtualTimeProvider
{
    public IVirtualTime Now => UtcNow;

    private SystemVirtualTime UtcNow => new(scheduler.Now.UtcDateTime);

    public IVirtualTime InSecondsFromNow(double seconds) =>
        new SystemVirtualTime(UtcNow.AbsoluteTime.AddSeconds(seconds));

    public TimeSpan RemainingUntil(IVirtualTime? time) => UtcNow.Diff(time);

    public bool IsCompatible(IVirtualTime? other) => other is SystemVirtualTime;
}
