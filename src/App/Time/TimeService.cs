/*
 * Serves one clock's readings under three interfaces, and measures in whole seconds how long ago a
 * timestamp was.
 */
namespace CountingHouse.App.Time;

public interface ITimeService
{
    DateTime Min { get; }
    DateTime ClientNow { get; }
    DateTime UtcNow { get; }

    /// <summary>Whole seconds, never negative. A timestamp not marked as UTC is taken as local time.</summary>
    long GetSecondsUntilNow(DateTime fromTimestamp);
}

public class TimeService(ILogger logger, IClock clock) : ITimeService, IShopTimeService, IStoreTimeService
{
    public DateTime Min => DateTime.MinValue;

    public virtual DateTime ClientNow => clock.Now;

    public virtual DateTime UtcNow => clock.UtcNow;

    DateTime IShopTimeService.Now => ClientNow;

    DateTime IStoreTimeService.Now => ClientNow;

    public long GetSecondsUntilNow(DateTime fromTimestamp)
    {
        var span = clock.UtcNow - fromTimestamp;
        // Subtraction ignores Kind, so local time needs its zone's offset added: at UTC+2, 12:00
        // local seen at 10:30 UTC gives -1:30, then 0:30.
        if (fromTimestamp.Kind != DateTimeKind.Utc)
            span += clock.Zone.GetUtcOffset(DateTime.SpecifyKind(fromTimestamp, DateTimeKind.Unspecified));

        // Division truncates towards zero, so half a second ahead gives 0 and logs nothing.
        var seconds = span.Ticks / TimeSpan.TicksPerSecond;
        if (seconds >= 0)
            return seconds;
        logger.Error("Provided timestamp lies in future: " + fromTimestamp);
        return 0;
    }
}
