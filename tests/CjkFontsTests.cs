/*
 * Checks how a missing font ends a test, passing both conditions in so the result doesn't depend
 * on the machine's fonts.
 */
namespace CountingHouse.Tests;

public sealed class CjkFontsTests
{
    [Theory]
    [InlineData(true, false, null)]
    [InlineData(true, true, null)]
    [InlineData(false, false, "SkipException")]
    [InlineData(false, true, "FailException")]
    public void A_missing_font_skips_a_test_unless_the_fonts_are_required_and_then_fails_it(
        bool installed,
        bool required,
        string? outcome
    )
    {
        Exception? ended = null;
        try
        {
            CjkFonts.Require(installed, required);
        }
        catch (Exception exception)
        {
            // Caught here because a skip is an exception too and would otherwise skip this test.
            ended = exception;
        }

        Assert.Equal(outcome, ended?.GetType().Name);
        if (ended is not null)
            Assert.Contains(CjkFonts.Package, ended.Message);
    }
}
