/*
 * Fixes the exact text of numbers, durations, percentages, markup and icon values as the game
 * shows them. The large table Forms pairs each expected text with a delayed call, and one test
 * runs them all and reports every mismatch together. Further tests repeat a selection under German
 * culture, follow durations through three formats, and check percentage rounding and the short
 * tags. The calls to the localization service run while an EngineRig is alive, so a new test of it
 * should open one first.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using CountingHouse.Foundation.Utilities.Numbers;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Texts;
using static CountingHouse.App.Localization.LocalizationService;
using static CountingHouse.Foundation.Utilities.Formatting.TimeFormatter;

namespace CountingHouse.Tests.App.Localization;

public sealed class FormattingTests
{
    /// <summary>
    /// Static fields are initialised from top to bottom, and the expected texts in Forms are built
    /// from these four at once. They must therefore stay above the table; below it they would still
    /// be null and the expected texts would lack the icons and line breaks.
    /// </summary>
    private static readonly string Nl = Environment.NewLine;
    private static readonly string Clock = InLineSprite.Clock;
    private static readonly string Ad = InLineSprite.GetInLineSprite(InLineSprite.Name.Ad, GameColors.DarkGreen);
    private static readonly string Bill = InLineSprite.GetInLineSprite(InLineSprite.Name.MonochromeCashBill);

    /// <summary>
    /// Some rows hide arithmetic. 93784 seconds are 1d 2h 3m 4s: the long form drops the seconds,
    /// the short one gives 1d, or 2d when rounding up. 3570 seconds are 59.5 minutes and round up
    /// to 60m without turning into 1h. An effect time of 20 seconds means 60 / 20 = 3.00 customers
    /// a minute. Exactly 100,000 is written out, while 100,000.5 already becomes 100K, and negative
    /// amounts are not shortened. DurationWithIcon shows 25 hours as 1h because it leaves out the
    /// day.
    /// </summary>
    private static readonly (string Expected, Func<string> Actual, string What)[] Forms =
    [
        // Shortened amounts: the quotient keeps its unit even where it rounds to a thousand.
        Case("1000K", () => NumberFormatter.MinifyFormat(1e6 - 1, false, 0, "N0")),
        Case("1.23M", () => NumberFormatter.MinifyFormat(1.234567e6, false, 0, "N0")),
        Case("100K", () => NumberFormatter.MinifyFormat(1e5 + 1, false, 0, "N0")),
        Case("1000cz", () => NumberFormatter.MinifyFormat(1e249, false, 0, "N0")),
        Case("100,000", () => NumberFormatter.MinifyValue(1e5, 5, "N0")),
        Case("100K", () => NumberFormatter.MinifyValue(1e5 + 0.5, 5, null)),
        Case("-5,000,000", () => NumberFormatter.MinifyValue(-5e6, 5, "N0")),
        Case("1aa", () => NumberFormatter.MinifyValue(1e15, 5, "N0")),
        Case("1T", () => NumberFormatter.MinifyValue(1e12, 5, "N0")),
        Case("82 K M B T aa az ba bz ca cz", SuffixTable),
        Case("1.2E+006", () => NumberFormatter.MinifyScientific(1_234_567, false)),
        Case("100:00:00", () => NumberFormatter.ConvertTimeToHoursMinuteSeconds(TimeSpan.FromHours(100))),
        Case("950", () => Numbers.Minified(950)),
        Case("99,999", () => Numbers.Minified(99999.4)),
        Case("100,000", () => Numbers.Minified(100000)),
        Case("100K", () => Numbers.Minified(100001)),
        Case("100K", () => Numbers.Minified(100000.5)),
        Case("1.23M", () => Numbers.Minified(1234567)),
        Case("1000M", () => Numbers.Minified(999999999)),
        Case("-2,500,000", () => Numbers.Minified(-2.5e6)),
        Case("-1,000,000,000,000,000", () => Numbers.Minified(-1e15)),
        Case("1,234.57", () => Numbers.MinifiedStat(1234.5678)),
        Case("123.46M", () => Numbers.MinifiedStat(123456789)),
        // Durations in letters that no language changes.
        Case("1d 2h 3m", () => ConvertTimeToLongString(93784)),
        Case("1d", () => ConvertTimeToShortString(93784, false)),
        Case("2d", () => ConvertTimeToShortString(93784, true)),
        Case("1h 30m", () => ConvertTimeToStringInHoursOrLess(5400)),
        Case("25h", () => ConvertTimeToStringInHoursOrLess(90000)),
        Case("0s", () => ConvertTimeToShortString(0, false)),
        Case("1h", () => ConvertTimeToLongString(3600)),
        Case("1h 1m 1s", () => ConvertTimeToLongString(3661)),
        Case("1m 30s", () => ConvertTimeToStringInHoursOrLess(90)),
        Case("125m", () => ConvertTimeToString(7500, TimeSuffix.m, TimeSuffix.s, 2, false)),
        Case("48h", () => ConvertTimeToString(172800, TimeSuffix.h, TimeSuffix.s, 1, false)),
        Case("2m", () => ConvertTimeToShortString(90, true)),
        Case("60m", () => ConvertTimeToShortString(3570, true)),
        Case("d h m s", () => string.Join(' ', Enum.GetValues<TimeSuffix>().Select(GetLocalizedSuffix))),
        // Numbers and markup.
        Case("True", () => $"{1e6.AlmostEqual(1e6 + 9)}"),
        Case("False", () => $"{0d.AlmostEqual(0.00002)}"),
        Case("10", () => $"{5.Clamp(10, 0)}"),
        Case("<b>a</b>", () => "a".Bold()),
        Case("<size=+8>a</size>", () => "a".AddResize(8)),
        Case("<voffset=-2>a</voffset>", () => "a".VerticalOffset(-2)),
        Case("<voffset=-2.664><size=+8>a</size></voffset>", () => "a".AddResizeWithOffset(8)),
        Case($"{Nl}{Nl}a", () => "a".AddNewLines(2, before: true)),
        Case($"a{Nl}", () => "a".AddNewLines(1)),
        Case("<color=#FF0000>a</color>", () => "a".Colorize("#FF0000")),
        Case("<color=#FF000080>a</color>", () => "a".Colorize(new Color(1, 0, 0, 128 / 255f))),
        // Percentages, levels and fractions.
        Case("12.34%", () => FactorAsPercentage(0.1234)),
        Case("1,250.00%", () => FactorAsPercentage(12.5)),
        Case("12.34%", () => TotalCompletionPercentage(0.1234)),
        Case("100.00%", () => TotalCompletionPercentage(1)),
        Case("+25%", () => PlusFactorAsPercentage(0.25)),
        Case("+12.5%", () => PlusPercentage(12.5)),
        Case("12.35%", () => Percentage(12.3456)),
        Case("-20%", () => DiscountPercentage(20)),
        Case("2.50/m", () => ValuePerMinute(2.5)),
        Case("1.23M/100K", () => XOutOfYMinified(1234567, 100001)),
        Case("Lv. 3", () => ManagerLevel(3)),
        Case("Lv. 3/10", () => LevelOutOfMax(3, 10)),
        // Durations in the language's units.
        Case("05s", () => Seconds(5)),
        Case("5h", () => Hours(5)),
        Case($"{Clock}1h 00m 00s", () => DurationWithIcon(TimeSpan.FromHours(25))),
        Case(" 01m 30s", () => DurationAdaptive(90)),
        Case(" 1d 0h 00m 00s", () => DurationAdaptive(TimeSpan.FromDays(1))),
        Case(" 00s", () => DurationAdaptive(0.5)),
        Case("", () => DurationAdaptive(0)),
        Case("", () => DurationAdaptive(-5)),
        Case(Clock, () => DurationAdaptive(0, useIcon: true)),
        Case($"{Clock} 01m 30s", () => DurationAdaptive(90, useIcon: true)),
        Case("1d 05m", () => DurationAdaptiveShort(new TimeSpan(1, 0, 5, 3), 2)),
        Case("2h 30m", () => DurationAdaptiveShort(new TimeSpan(2, 30, 0), 2)),
        Case("45s", () => DurationAdaptiveShort(45, 2)),
        Case("", () => DurationAdaptiveShort(0, 2)),
        Case("", () => DurationAdaptiveShort(45, 0)),
        Case(Clock, () => DurationAdaptiveShortWithIcon(45, 0)),
        Case("01:05 PM", () => LocalizationService.Clock(new TimeSpan(13, 5, 0))),
        Case("Earn x2 cash for 2h", () => LocalizationService.BoostCashIncomeDescription(2, 7200)),
        // Values behind icons.
        Case($"{Ad} Boost", () => LocalizationService.BoostWithIcon()),
        Case($"{Bill}3.00/m", () => LocalizationService.CustomersPerMinuteWithIcon(3)),
        Case($"{Bill}3.00/m", () => LocalizationService.EffectTextForType(ComponentEffectType.Time, 20)),
        Case($"{Bill}1.23M/s", () => LocalizationService.CashPerSecondWithBillIcon(1234567)),
        Case($"{InLineSprite.LightBulb} 150K", () => LocalizationService.LightBulbCost(150000)),
    ];

    [Fact]
    public void Every_form_reads_as_fixed()
    {
        using var rig = new EngineRig();

        // The delayed calls run here, inside the rig. Mismatches are collected instead of asserted
        // one at a time, so a single run names every wrong row with its source expression.
        var wrong = Forms
            .Select(form => (form.What, form.Expected, Actual: form.Actual()))
            .Where(form => form.Actual != form.Expected)
            .Select(form => $"{form.What}: expected \"{form.Expected}\", got \"{form.Actual}\"")
            .ToList();

        Assert.True(wrong.Count == 0, string.Join(Nl, wrong));
        // The table's row "d h m s" lists all the units there are; 4 is none of them and must be
        // refused by parameter name.
        Assert.Throws<ArgumentOutOfRangeException>("suffix", () => GetLocalizedSuffix((TimeSuffix)4));
    }

    [Fact]
    public void Numbers_read_the_same_on_a_machine_with_a_decimal_comma()
    {
        // German writes 1.234,57 where the game wants 1,234.57, so a formatter that fell back on
        // the current culture would fail here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        using var rig = new EngineRig();

        (string Expected, string Actual)[] cases =
        [
            ("100,000", Numbers.Minified(100000)),
            ("100K", Numbers.Minified(100000.5)),
            ("-2,500,000", Numbers.Minified(-2.5e6)),
            ("1,234.57", Numbers.MinifiedStat(1234.5678)),
            ("123.46M", Numbers.MinifiedStat(123456789)),
            ("1,250.00%", FactorAsPercentage(12.5)),
            ("+25%", PlusFactorAsPercentage(0.25)),
            ("12.35%", Percentage(12.3456)),
            ("x1.5", AmountTimesX(1.5)),
            ("2.50/m", ValuePerMinute(2.5)),
        ];
        Assert.All(cases, each => Assert.Equal(each.Expected, each.Actual));
    }

    /// <summary>
    /// 47100 seconds are 13h 5m, which the clock shows as 01:05 PM. 86703 are 1d 0h 5m 3s: the
    /// adaptive form keeps the zero hour between day and minutes, the two-unit form skips it and
    /// gives 1d 05m. Half a second is 00s in the first form but empty in the second. The clock
    /// wraps around midnight, so -5 reads 11:59 PM.
    /// </summary>
    [Theory]
    // No time at all is no text: the caller words that case.
    [InlineData(-5, "", "", "11:59 PM")]
    [InlineData(0, "", "", "12:00 AM")]
    [InlineData(0.5, " 00s", "", "12:00 AM")]
    [InlineData(90, " 01m 30s", "01m 30s", "12:01 AM")]
    [InlineData(47100, " 13h 05m 00s", "13h 05m", "01:05 PM")]
    [InlineData(86703, " 1d 0h 05m 03s", "1d 05m", "12:05 AM")]
    public void Durations(double seconds, string adaptive, string twoUnits, string clock)
    {
        using var rig = new EngineRig();

        Assert.Equal(
            [adaptive, twoUnits, clock],
            [DurationAdaptive(seconds), DurationAdaptiveShort(seconds, 2), LocalizationService.Clock(seconds)]
        );
        // The icon comes before the text even when that is empty, so zero and negative times leave
        // the clock sprite alone.
        Assert.Equal($"{InLineSprite.Clock}{adaptive}", DurationAdaptive(seconds, useIcon: true));
    }

    /// <summary>
    /// The share is multiplied by 100 and rounded, not cut: 0.009375 is 0.9375% and reads 0.94%.
    /// For the same reason 0.99999 already reads 100.00% although the share is not complete.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00%")]
    [InlineData(0.5, "50.00%")]
    [InlineData(0.009375, "0.94%")]
    [InlineData(1 / 3d, "33.33%")]
    [InlineData(0.99999, "100.00%")]
    [InlineData(1, "100.00%")]
    public void A_share_built_reads_with_two_decimals(double share, string text) =>
        Assert.Equal(text, TotalCompletionPercentage(share));

    /// <summary>
    /// C_HIL opens a colour, a bare C closes it and S_GOLD becomes a sprite. The lower-case c_hil
    /// shows that case matters: it passes through unchanged.
    /// </summary>
    [Fact]
    public void Short_tags_expand_only_when_spelled_exactly() =>
        Assert.Equal(
            "<color=#00F566>a</color><sprite name=\"Gold\"><c_hil>",
            TagParser.ReplaceTags("<C_HIL>a<C><S_GOLD><c_hil>")
        );

    /// <summary>
    /// Samples the suffix list at its seams. Four plain suffixes are followed by three runs of 26
    /// letter pairs, 4 + 3 * 26 = 82, so aa sits at 4, az at 29, ba at 30, bz at 55, ca at 56 and
    /// cz at 81. Index i stands for 10 to the power 3 * (i + 1); cz is thus 1e246, and 1e249 has no
    /// larger suffix and reads 1000cz.
    /// </summary>
    private static string SuffixTable()
    {
        var table = NumberSuffixes.Suffixes;
        return string.Join(
            ' ',
            [$"{table.Count}", .. new[] { 0, 1, 2, 3, 4, 29, 30, 55, 56, 81 }.Select(i => table[i])]
        );
    }

    /// <summary>
    /// The compiler fills in what with the source text of the lambda passed as actual, which is how
    /// a failing row can name itself. Rows should leave that argument out.
    /// </summary>
    private static (string, Func<string>, string) Case(
        string expected,
        Func<string> actual,
        [CallerArgumentExpression(nameof(actual))] string what = ""
    ) => (expected, actual, what);
}
