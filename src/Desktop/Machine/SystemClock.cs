/*
 * Takes date and zone from the system, but Elapsed from a monotonic counter that clock changes
 * leave alone.
 */
using System.Diagnostics;

namespace CountingHouse.Desktop.Machine;

public sealed class SystemClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(_start);
}
