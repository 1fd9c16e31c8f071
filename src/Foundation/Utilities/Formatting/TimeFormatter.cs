/*
 * Turns a number of seconds or a TimeSpan into a short text such as "2h 5m". The presets and the
 * overloads for long and double end in the TimeSpan overload, which has GetNeededSuffixesOrdered
 * pick the units and then prints each with its value. The largest allowed unit shows the whole
 * time, so nothing above it is lost; smaller units show only their remainder.
 */
namespace CountingHouse.Foundation.Utilities.Formatting;

/// <summary>Durations such as "1d 2h 3m". Units whose part is zero are skipped.</summary>
public static class TimeFormatter
{
    /// <summary>In descending size: the larger unit has the smaller number.</summary>
    public enum TimeSuffix
    {
        /// <summary>
        /// The member names are themselves the printed suffixes, so renaming one changes the
        /// output.
        /// </summary>
        d = 0,
        h = 1,
        m = 2,
        s = 3,
    }

    /// <summary>
    /// 3700 seconds read "1h", or "2h" with rounding.
    /// </summary>
    public static string ConvertTimeToShortString(long seconds, bool roundLowestSuffix = false) =>
        ConvertTimeToString(seconds, TimeSuffix.d, TimeSuffix.s, 1, roundLowestSuffix);

    public static string ConvertTimeToLongString(long seconds) =>
        ConvertTimeToString(seconds, TimeSuffix.d, TimeSuffix.s, 3);

    /// <summary>
    /// Days fold into hours: 93784 seconds read "26h 3m".
    /// </summary>
    public static string ConvertTimeToStringInHoursOrLess(long seconds) =>
        ConvertTimeToString(seconds, TimeSuffix.h, TimeSuffix.s, 2);

    public static string ConvertTimeToString(
        long seconds,
        TimeSuffix maxSuffix,
        TimeSuffix minSuffix,
        int timeSuffixCount,
        bool roundLowestSuffix = false
    ) => ConvertTimeToString(TimeSpan.FromSeconds(seconds), maxSuffix, minSuffix, timeSuffixCount, roundLowestSuffix);

    /// <summary>
    /// Rounded to whole milliseconds first, so 59.9999 seconds read as a full minute.
    /// </summary>
    public static string ConvertTimeToString(
        double seconds,
        TimeSuffix maxSuffix,
        TimeSuffix minSuffix,
        int timeSuffixCount,
        bool roundLowestSuffix = false
    ) =>
        ConvertTimeToString(
            TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)),
            maxSuffix,
            minSuffix,
            timeSuffixCount,
            roundLowestSuffix
        );

    /// <summary>Rounding goes up and does not carry: 59m 30s in one unit is "60m". A negative time reads as zero.</summary>
    public static string ConvertTimeToString(
        TimeSpan time,
        TimeSuffix maxSuffix,
        TimeSuffix minSuffix,
        int timeSuffixCount,
        bool roundLowestSuffix = false
    )
    {
        if (time < TimeSpan.Zero)
            time = TimeSpan.Zero;
        var units = GetNeededSuffixesOrdered(time, timeSuffixCount, maxSuffix, minSuffix);
        // Happens when the time is shorter than minSuffix: 30 seconds with m as the smallest unit
        // give "0m", or "1m" with rounding.
        if (units.Count == 0)
            units.Add(minSuffix);

        return string.Join(' ', units.Select(unit => $"{ValueIn(unit)}{GetLocalizedSuffix(unit)}"));

        long ValueIn(TimeSuffix unit) =>
            (unit == maxSuffix ? Total(time, unit) : Part(time, unit))
            + (roundLowestSuffix && unit == units[^1] && IsRoundingTime(time, unit) ? 1 : 0);
    }

    public static List<TimeSuffix> GetNeededSuffixesOrdered(
        TimeSpan time,
        int maxSuffixCount,
        TimeSuffix maxSuffix,
        TimeSuffix minSuffix
    )
    {
        // The largest unit is tested on its total, or exactly 24 hours with h as the largest would
        // drop out, its hour part being 0. Take counts only units that are kept: 1d 0h 5m with two
        // units is "1d 5m".
        var units = EnumHelper<TimeSuffix>
            .Iterator.Where(unit => maxSuffix <= unit && unit <= minSuffix)
            .Where(unit => (unit == maxSuffix ? Total(time, unit) : Part(time, unit)) >= 1)
            .Take(maxSuffixCount)
            .ToList();
        // A zero time reads "0s", whatever minSuffix is.
        if (units.Count == 0 && time.Seconds == 0)
            units.Add(TimeSuffix.s);
        return units;
    }

    /// <summary>
    /// One whole second left over is enough, not half a unit; fractions of a second don't count.
    /// </summary>
    public static bool IsRoundingTime(TimeSpan time, TimeSuffix roundingSuffix) =>
        EnumHelper<TimeSuffix>.Iterator.Any(unit => unit > roundingSuffix && Part(time, unit) >= 1);

    public static string GetLocalizedSuffix(TimeSuffix suffix) =>
        Enum.GetName(suffix) ?? throw new ArgumentOutOfRangeException(nameof(suffix), suffix, null);

    private static long Part(TimeSpan time, TimeSuffix unit) =>
        unit switch
        {
            TimeSuffix.d => time.Days,
            TimeSuffix.h => time.Hours,
            TimeSuffix.m => time.Minutes,
            _ => time.Seconds,
        };

    /// <summary>
    /// Whole units in the entire time, cut off: 90 minutes give 90 for m, where Part gives 30.
    /// </summary>
    private static long Total(TimeSpan time, TimeSuffix unit) =>
        unit switch
        {
            TimeSuffix.d => time.Days,
            TimeSuffix.h => time.Ticks / TimeSpan.TicksPerHour,
            TimeSuffix.m => time.Ticks / TimeSpan.TicksPerMinute,
            _ => time.Ticks / TimeSpan.TicksPerSecond,
        };
}
