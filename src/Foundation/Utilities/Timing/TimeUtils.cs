/*
 * Converts hours to seconds and finds the next date that falls on a given weekday.
 */
namespace CountingHouse.Foundation.Utilities.Timing;

public static class TimeUtils
{
    public static int HoursToSeconds(int hours) => hours * TimeConstants.SecondsInHour;

    /// <summary>The date itself when it falls on that day.</summary>
    public static DateTime GetNextDayOfWeek(DateTime date, DayOfWeek day) =>
        date.AddDays((day - date.DayOfWeek + TimeConstants.DaysInWeek) % TimeConstants.DaysInWeek);

    /// <summary>
    /// Drops the time of day and counts timeSeconds from midnight: Wednesday 15:00 with Friday and
    /// 3600 gives Friday 01:00, with no time zone kind.
    /// </summary>
    public static DateTime GetNextDayOfWeekDateTime(DateTime date, DayOfWeek day, double timeSeconds) =>
        DateTime.SpecifyKind(GetNextDayOfWeek(date, day).Date, DateTimeKind.Unspecified).AddSeconds(timeSeconds);
}
