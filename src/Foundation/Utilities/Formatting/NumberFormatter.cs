using System.Globalization;

namespace CountingHouse.Foundation.Utilities.Formatting;

/// <summary>Numbers as the player reads them, in the current culture.</summary>
public static class NumberFormatter
{
    private const int NumberMinDigits = 5;
    private const string NumberDecimalPlaceFormat = "0.##";

    // All 17 digits would show the noise of binary fractions: 0.011000000000000001.
    private const string GeneralFormat = "G15";

    // Parsed, since Math.Pow may miss the nearest double and turn 1e24 into a thousand of the suffix below.
    private static readonly double[] Powers =
    [
        .. NumberSuffixes.Suffixes.Select(
            (_, index) =>
                double.Parse($"1e{(index + 1) * NumberSuffixes.SuffixDelimiter}", CultureInfo.InvariantCulture)
        ),
    ];

    public static string MinifyFormat(double number, bool round = true, int digits = 0, string? format = null) =>
        MinifyValue(round ? RoundSafe(number, digits) : number, NumberMinDigits, format);

    /// <summary>Shortens numbers above 10^<paramref name="numberMinDigits"/>; others are written in the format.</summary>
    public static string MinifyValue(double number, int numberMinDigits, string? format = null)
    {
        if (Math.Ceiling(Math.Log10(number)) > numberMinDigits)
        {
            for (var index = Powers.Length - 1; index >= 0; index--)
            {
                if (Powers[index] <= number)
                    return Shortened(number, index);
            }
        }
        return Write(number, format);
    }

    // The quotient keeps its unit even where it rounds to a thousand: 999,999 is "1000K".
    private static string Shortened(double number, int index) =>
        (number / Powers[index]).ToString(NumberDecimalPlaceFormat) + NumberSuffixes.Suffixes[index];

    public static double RoundSafe(double value, int digits) =>
        Math.Round(value, digits, MidpointRounding.AwayFromZero);

    /// <summary>Only rounds: scaling by 100 and the percent sign are the caller's.</summary>
    public static string MinifyPercentage(double number, int digits = 0, string? format = null) =>
        Write(RoundPercentage(number, digits), format);

    public static double RoundPercentage(double value, int digits) => Math.Round(value * 100, digits) / 100;

    public static string MinifyScientific(double number, bool round = true, int digits = 0) =>
        Write(round ? RoundSafe(number, digits) : number, "E1");

    public static string ConvertTimeToHoursMinuteSeconds(TimeSpan time) =>
        $"{(long)Math.Floor(time.TotalHours):D2}:{time.Minutes:D2}:{time.Seconds:D2}";

    public static string ConvertTimeToHoursMinuteSeconds(long seconds) =>
        ConvertTimeToHoursMinuteSeconds(TimeSpan.FromSeconds(seconds));

    /// <summary>A negative number too small to show is "0", where the runtime would write "-0".</summary>
    private static string Write(double number, string? format)
    {
        format = string.IsNullOrEmpty(format) ? GeneralFormat : format;
        var text = number.ToString(format);
        return number is <= 0 and > -1 && !text.ContainsAnyInRange('1', '9') ? 0d.ToString(format) : text;
    }
}
