namespace CountingHouse.Services.Telemetry.DataPlatform.Hub;

/// <summary>Tick arithmetic (100 ns a tick) that never wraps round silently.</summary>
public static class Ticks
{
    private const long PerMillisecond = TimeSpan.TicksPerMillisecond;

    public static long FromMilliseconds(long milliseconds) => checked(milliseconds * PerMillisecond);

    public static int ToMilliseconds(long ticks) =>
        ticks >= (long)int.MaxValue * PerMillisecond + PerMillisecond
            ? throw new OverflowException("The ticks do not fit a count of milliseconds.")
            : (int)(ticks / PerMillisecond);

    public static long FromTimeSpan(TimeSpan duration) => duration.Ticks;

    public static TimeSpan ToTimeSpan(long ticks) => TimeSpan.FromTicks(ticks);

    /// <summary>An extreme stays as it is; a sum past one stops just inside it.</summary>
    public static long Add(long ticks, long other)
    {
        if (ticks is long.MaxValue or long.MinValue)
            return ticks;
        if (other is long.MaxValue or long.MinValue)
            return other;
        if (other > 0 && ticks > long.MaxValue - other)
            return long.MaxValue - 1;
        if (other < 0 && ticks < long.MinValue - other)
            return long.MinValue + 1;
        return ticks + other;
    }
}
