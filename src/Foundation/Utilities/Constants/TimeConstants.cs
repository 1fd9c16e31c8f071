/*
 * Factors between units of time, the larger ones written out as products: 1440 is 24 times 60, and
 * 86400 is 24 times 3600.
 */
namespace CountingHouse.Foundation.Utilities.Constants;

public static class TimeConstants
{
    public const int HoursInDay = 24;
    public const int MinutesInDay = 1440;
    public const int MinutesInHour = 60;
    public const int SecondsInHour = 3600;
    public const int SecondsInMinute = 60;
    public const int SecondsInDay = 86400;
    public const int DaysInWeek = 7;
    public const int MonthsInYear = 12;
    /// <summary>
    /// An upper bound only: shorter months end before it.
    /// </summary>
    public const int MaxDaysInMonth = 31;
}
