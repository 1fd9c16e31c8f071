/*
 * Pins the rich-text form that ToColoredDisposerName gives each listed DisposerType, and that a
 * value with no colour throws instead of coming back plain.
 */
using CountingHouse.App.Logging;

namespace CountingHouse.Tests.App.Logging;

public sealed class DisposerNameTests
{
    [Theory]
    [InlineData(DisposerType.Game, "<color=#00BFFFFF>Game</color>")]
    [InlineData(DisposerType.Savegame, "<color=#009900FF>Savegame</color>")]
    [InlineData(DisposerType.Project, "<color=#FF00FFFF>Project</color>")]
    [InlineData(DisposerType.VersionBlocking, "<color=#FF00FFFF>VersionBlocking</color>")]
    [InlineData(DisposerType.SubContext, "<color=#E66600FF>SubContext</color>")]
    [InlineData(DisposerType.Level, "<color=#E66600FF>Level</color>")]
    public void A_scope_s_name_takes_the_log_s_colour_for_it(DisposerType type, string expected) =>
        Assert.Equal(expected, type.ToColoredDisposerName());

    /// <summary>
    /// C# lets any number be cast to an enum, so 99 does reach the method; checking ParamName ties
    /// the exception to its argument.
    /// </summary>
    [Fact]
    public void A_kind_without_a_colour_is_refused_by_name() =>
        Assert.Equal(
            "type",
            Assert.Throws<ArgumentOutOfRangeException>(() => ((DisposerType)99).ToColoredDisposerName()).ParamName
        );
}
