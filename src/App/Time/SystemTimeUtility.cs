/*
 * Picks the later or earlier of two values by their ticks alone, so a DateTime's Kind is not
 * considered.
 */
namespace CountingHouse.App.Time;

public static class SystemTimeUtility
{
    public static DateTime MaxTimestamp(DateTime first, DateTime second) => first >= second ? first : second;

    public static DateTime MinTimestamp(DateTime first, DateTime second) => first <= second ? first : second;

    public static TimeSpan MaxTime(TimeSpan first, TimeSpan second) => first >= second ? first : second;
}
