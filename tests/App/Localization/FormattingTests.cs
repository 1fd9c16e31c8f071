using System.Globalization;
using static CountingHouse.App.Localization.LocalizationService;

namespace CountingHouse.Tests.App.Localization;

public sealed class FormattingTests
{
    [Fact]
    public void Numbers_read_the_same_on_a_machine_with_a_decimal_comma()
    {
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

    [Theory]
    // Nothing yet reads as no seconds, in the form that a minute or a second takes everywhere else.
    [InlineData(-5, "00s", "00s", "11:59 PM")]
    [InlineData(0, "00s", "00s", "12:00 AM")]
    [InlineData(0.5, "00s", "00s", "12:00 AM")]
    [InlineData(90, "01m 30s", "01m 30s", "12:01 AM")]
    [InlineData(47100, "13h 05m 00s", "13h 05m", "01:05 PM")]
    [InlineData(86703, "1d 0h 05m 03s", "1d 05m", "12:05 AM")]
    public void Durations(double seconds, string adaptive, string twoUnits, string clock)
    {
        using var rig = new EngineRig();

        Assert.Equal(
            [adaptive, twoUnits, clock],
            [DurationAdaptive(seconds), DurationAdaptiveShort(seconds, 2), Clock(seconds)]
        );
        Assert.Equal($"{InLineSprite.Clock} {adaptive}", DurationAdaptive(seconds, useIcon: true));
    }

    // As many decimals as the share needs, and never all built before it is.
    [Theory]
    [InlineData(0, "0%")]
    [InlineData(0.5, "50%")]
    [InlineData(0.009375, "0.94%")]
    [InlineData(1 / 3d, "33.33%")]
    [InlineData(0.99999, "99.99%")]
    [InlineData(1, "100%")]
    public void A_share_built_reads_with_the_decimals_it_needs(double share, string text) =>
        Assert.Equal(text, TotalCompletionPercentage(share));

    [Fact]
    public void Short_tags_expand_only_when_spelled_exactly() =>
        Assert.Equal(
            "<color=#00F566>a</color><sprite name=\"Gold\"><c_hil>",
            TagParser.ReplaceTags("<C_HIL>a<C><S_GOLD><c_hil>")
        );
}
