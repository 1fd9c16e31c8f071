/*
 * Turns time spans and seconds into duration and clock texts. Small helpers write one unit each, a
 * number and its translated suffix, and the larger methods join them; most overloads that take
 * seconds convert them to a TimeSpan and pass it on. Numbers are written in the invariant culture,
 * so only the suffixes and AM or PM vary with the language. Minutes and whole seconds are padded
 * to two digits, hours and days are not.
 */
using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace CountingHouse.App.Localization;

public static partial class LocalizationService
{
    /// <summary>
    /// At most two decimals, without trailing zeros: 2 stays 2, 1.50 gives 1.5 and 0.333 gives
    /// 0.33.
    /// </summary>
    public const string TimeFormat = "{0:0.##}";

    public static string SuffixSeconds() => GetTerm(LocaKeys.SuffixSeconds);

    public static string SuffixMinutes() => GetTerm(LocaKeys.SuffixMinutes);

    public static string SuffixHours() => GetTerm(LocaKeys.SuffixHours);

    public static string SuffixDays() => GetTerm(LocaKeys.SuffixDays);

    public static string Seconds(int seconds) => Invariant($"{seconds:D2}{SuffixSeconds()}");

    public static string Minutes(int minutes) => Invariant($"{minutes:D2}{SuffixMinutes()}");

    public static string Hours(int hours) => Number(hours) + SuffixHours();

    public static string Days(int days) => Number(days) + SuffixDays();

    public static string SecondsFloat(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, TimeFormat, seconds) + SuffixSeconds();

    public static string AM() => GetTerm(LocaKeys.AM);

    public static string PM() => GetTerm(LocaKeys.PM);

    /// <summary>The time of day that long after midnight.</summary>
    public static string Clock(TimeSpan span, bool useInlineSprite = false)
    {
        // Add wraps around midnight, so 25 hours gives 01:00 AM and minus one hour gives 11:00 PM.
        var time = TimeOnly.MinValue.Add(span);
        // The hh format counts to twelve, so half past midnight reads 12:30 and only AM tells it
        // from half past noon.
        var text = Invariant($"{time:hh:mm} {(time.Hour < 12 ? AM() : PM())}");
        return useInlineSprite ? $"{InLineSprite.Clock} {text}" : text;
    }

    public static string Clock(double seconds, bool useInlineSprite = false) =>
        Clock(TimeSpan.FromSeconds(seconds), useInlineSprite);

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    public static string DurationWithIcon(TimeSpan span) => $"{DurationShort(span)} {Seconds(span.Seconds)}";

    public static string DurationWithIcon(double seconds) => DurationWithIcon(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Hours is the part from 0 to 23, not the total: 26 hours and 5 minutes show as 2 hours and 05
    /// minutes.
    /// </summary>
    public static string DurationShort(TimeSpan span) =>
        $"{InLineSprite.Clock}{Hours(span.Hours)} {Minutes(span.Minutes)}";

    public static string DurationShort(double seconds) => DurationShort(TimeSpan.FromSeconds(seconds));

    public static string DurationSecondsWithIcon(double seconds) => InLineSprite.Clock + SecondsFloat((float)seconds);

    public static string DurationHours(TimeSpan span) => Hours(span.Hours);

    public static string DurationHours(double seconds) => DurationHours(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Every unit from the largest one reached down to seconds, each after a blank. No time at all is no text (the
    /// sprite alone), which the caller words as it needs.
    /// </summary>
    public static string DurationAdaptive(TimeSpan span, bool useIcon = false)
    {
        var text = new StringBuilder(useIcon ? InLineSprite.Clock : "");
        if (span.Days > 0)
            text.Append(' ').Append(Days(span.Days));
        // Tests the total and not the part, so a zero between larger and smaller units is kept: 1
        // day and 5 seconds gives 1 day, 0 hours, 00 minutes and 05 seconds.
        if (span.TotalHours >= 1)
            text.Append(' ').Append(Hours(span.Hours));
        if (span.TotalMinutes >= 1)
            text.Append(' ').Append(Minutes(span.Minutes));
        // Half a second passes this test and shows as 00, as Seconds holds whole seconds only. A
        // negative span fails all four tests.
        if (span.TotalSeconds > 0)
            text.Append(' ').Append(Seconds(span.Seconds));
        return text.ToString();
    }

    public static string DurationAdaptive(double seconds, bool useIcon = false) =>
        DurationAdaptive(TimeSpan.FromSeconds(seconds), useIcon);

    /// <summary>
    /// The largest units that are not zero, at most <paramref name="amountOfFractions"/> of them. No time at all is no
    /// text.
    /// </summary>
    public static string DurationAdaptiveShort(TimeSpan span, int amountOfFractions = 2)
    {
        // The order matters: the loop below takes units from the top until the allowance is spent.
        ReadOnlySpan<(int Value, Func<int, string> Write)> units =
        [
            (span.Days, Days),
            (span.Hours, Hours),
            (span.Minutes, Minutes),
            (span.Seconds, Seconds),
        ];
        var text = "";
        // A zero unit fails the first test and so uses up none of the allowance. With two allowed,
        // 1 day, 0 hours, 5 minutes and 9 seconds gives 1 day and 05 minutes.
        foreach (var (value, write) in units)
            if (value > 0 && amountOfFractions-- > 0)
                text = text.Length == 0 ? write(value) : $"{text} {write(value)}";
        return text;
    }

    public static string DurationAdaptiveShort(double seconds, int amountOfFractions = 2) =>
        DurationAdaptiveShort(TimeSpan.FromSeconds(seconds), amountOfFractions);

    /// <summary>
    /// The sprite is added regardless, so a span below one second gives the sprite alone.
    /// </summary>
    public static string DurationAdaptiveShortWithIcon(TimeSpan span, int amountOfFractions = 2) =>
        InLineSprite.Clock + DurationAdaptiveShort(span, amountOfFractions);

    public static string DurationAdaptiveShortWithIcon(double seconds, int amountOfFractions = 2) =>
        DurationAdaptiveShortWithIcon(TimeSpan.FromSeconds(seconds), amountOfFractions);
}
