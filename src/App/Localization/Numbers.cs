/*
 * Fixes the rounding and format for each kind of number and leaves the work to NumberFormatter.
 */
namespace CountingHouse.App.Localization;

public static class Numbers
{
    public const int StatDigits = 2;
    public const int PercentageDigits = 2;

    public static string Minified(double value) => NumberFormatter.MinifyFormat(value, round: false, format: "N0");

    public static string MinifiedStat(double value) =>
        NumberFormatter.MinifyFormat(value, round: true, StatDigits, "#,0.##");

    public static string MinifiedPercentage(double value) =>
        NumberFormatter.MinifyPercentage(value, PercentageDigits, "0.##");

    /// <summary>
    /// Takes a factor where MinifiedPercentage takes a value already in percent: 0.25 is passed on
    /// as 25.
    /// </summary>
    public static string MinifiedAsPercentage(double factor) => MinifiedPercentage(factor * 100);
}
