/*
 * Fixes the exact text of shortened amounts, durations, percentages and size markup. Number
 * formatting follows the current culture, so the class switches to the invariant one before each
 * test and puts the old one back afterwards. The tables sit on boundaries, where a unit, a
 * rounding step or a sign would change, and the last test swaps in a decimal comma to separate
 * displayed numbers from markup.
 */
using System.Globalization;
using static CountingHouse.Foundation.Utilities.Formatting.TimeFormatter;

namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class FormattingTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public FormattingTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// Amounts up to 100,000 and negative ones are written in full. After T the units are letter
    /// pairs, one for each factor of a thousand: 1e15 is aa, 1e24 is ad, and 1e93, 26 steps after
    /// aa, is ba. The units end at cz for 1e246, so 1e249 shows as 1000cz.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2.5, "3")]
    [InlineData(100_000, "100,000")]
    [InlineData(100_001, "100K")]
    [InlineData(999_999, "1000K")]
    [InlineData(999_994, "999.99K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(-5_000_000, "-5,000,000")]
    [InlineData(1e12, "1T")]
    [InlineData(1e15, "1aa")]
    [InlineData(1e24, "1ad")]
    [InlineData(1e93, "1ba")]
    [InlineData(1e249, "1000cz")]
    public void Large_amounts_are_shortened(double amount, string text) =>
        Assert.Equal(text, NumberFormatter.MinifyFormat(amount, true, 0, "N0"));

    // A quotient that rounds to a thousand stays in its unit, at every step.
    [Theory]
    [InlineData(999_999_600, "1000M")]
    [InlineData(999_994_999, "999.99M")]
    [InlineData(999_995_000, "1000M")]
    [InlineData(1e9, "1B")]
    [InlineData(999_999_999_999, "1000B")]
    [InlineData(999.996e12, "1000T")]
    [InlineData(999.994e12, "999.99T")]
    [InlineData(999.999e21, "1000ac")]
    [InlineData(999.999e90, "1000az")]
    [InlineData(999.999e246, "1000cz")]
    public void A_quotient_that_rounds_to_a_thousand_keeps_its_unit(double amount, string text)
    {
        // Both ways of limiting the decimals must agree on the edge: 999,994,999 gives 999.99M,
        // while 999,995,000 is a quotient of 999.995 and rounds to 1000M.
        Assert.Equal(text, NumberFormatter.MinifyFormat(amount, round: false, format: "N0"));
        Assert.Equal(text, NumberFormatter.MinifyFormat(amount, round: true, 2, "#,0.##"));
    }

    /// <summary>
    /// 93784 s is 1d 2h 3m 4s. Cut to three units it loses the seconds; rounded to two, the
    /// leftover minutes push 2h up to 3h. 3570 s is 59.5 minutes and becomes 60m without turning
    /// into an hour. Units that are zero are left out, and a negative duration shows as 0s.
    /// </summary>
    [Theory]
    [InlineData(0, TimeSuffix.d, 1, false, "0s")]
    [InlineData(-70, TimeSuffix.d, 2, true, "0s")]
    [InlineData(3600, TimeSuffix.d, 3, true, "1h")]
    [InlineData(3601, TimeSuffix.d, 3, false, "1h 1s")]
    [InlineData(93784, TimeSuffix.d, 3, false, "1d 2h 3m")]
    [InlineData(93784, TimeSuffix.d, 2, true, "1d 3h")]
    [InlineData(3570, TimeSuffix.d, 1, true, "60m")]
    [InlineData(172800, TimeSuffix.h, 2, false, "48h")]
    [InlineData(7500, TimeSuffix.m, 2, false, "125m")]
    public void Durations_show_their_largest_units(
        long seconds,
        TimeSuffix largest,
        int units,
        bool round,
        string text
    ) => Assert.Equal(text, ConvertTimeToString(seconds, largest, TimeSuffix.s, units, round));

    [Fact]
    public void Other_number_forms()
    {
        // Hours are not carried into days: 360,005 s is 100 hours and 5 seconds.
        Assert.Equal("100:00:05", NumberFormatter.ConvertTimeToHoursMinuteSeconds(360_005));
        Assert.Equal("2d", ConvertTimeToShortString(93784, roundLowestSuffix: true));
        Assert.Equal("1d 2h 3m", ConvertTimeToLongString(93784));
        Assert.Equal("26h 3m", ConvertTimeToStringInHoursOrLess(93784));
        Assert.Equal("1.2E+006", NumberFormatter.MinifyScientific(1_234_567));
        // The value stays a fraction, not multiplied by 100, and its half is not rounded up to
        // 0.13.
        Assert.Equal("0.12", NumberFormatter.MinifyPercentage(0.125));
    }

    [Fact]
    public void Rounding_leaves_neither_a_negative_zero_nor_noise()
    {
        // Rounding -0.2 gives a negative zero, which .NET can print as "-0", so the sign has to be
        // removed.
        Assert.Equal("0", NumberFormatter.MinifyFormat(-0.2));
        Assert.Equal("0", NumberFormatter.MinifyFormat(-0.2, round: false, format: "N0"));
        Assert.Equal("0", NumberFormatter.MinifyPercentage(1.0000001.AsNegativePercentage(), 0, "0.##"));
        Assert.Equal("-0.25", NumberFormatter.MinifyPercentage(-0.25, 0, "0.##"));
        Assert.Equal("0.011", NumberFormatter.MinifyPercentage(0.011, 1));
    }

    [Fact]
    public void A_decimal_comma_reaches_the_player_but_not_the_markup()
    {
        // The invariant culture is read-only, so only a clone can be given another separator.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;

        Assert.Equal(
            "<voffset=-2.664><size=+8>1,5M</size></voffset>",
            NumberFormatter.MinifyFormat(1.5e6).AddResizeWithOffset(8)
        );
    }
}
