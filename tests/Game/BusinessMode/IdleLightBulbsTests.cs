/*
 * Tests the pool of light bulbs that gathers over time, both while the game runs and while it is
 * away. EnterChapter sets the chapter, which decides the rate; time then passes through Run or
 * through a Restart with a gap, and the pool is read from the model or its panel. Claiming moves
 * the pool into the player's items and starts the countdown again.
 */
using System.Globalization;
using CountingHouse.App.Localization;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Managers;

namespace CountingHouse.Tests.Game.BusinessMode;

public sealed class IdleLightBulbsTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    private IIdleLightBulbsModel LightBulbs => _game.Get<IIdleLightBulbsModel>();
    private IIdleLightBulbsConfig Config => _game.Get<IIdleLightBulbsConfig>();
    private double MaxIdle => _game.Get<IIdleTimeProvider>().MaxIdleSeconds.Value;
    private double PeriodSeconds => Config.IdleUpdateTimerDurationInMinutes * 60;

    private void EnterChapter(int chapter) => _game.Get<IBusinessModePersistence>().ChapterId.Value = chapter;

    [Fact]
    public void Nothing_gathers_in_the_first_chapter()
    {
        // One second past the period, so a tick would already have shown; the restart then tries
        // an hour away as well.
        _game.Run(PeriodSeconds + 1);
        _game.Restart(TimeSpan.FromHours(1));

        Assert.Equal((0.0, 0.0), (LightBulbs.UnclaimedLightBulbAmount.Value, LightBulbs.LightBulbsPerMinute.Value));
    }

    [Fact]
    public void Every_chapter_s_rate_is_whole_and_is_written_as_amounts_are()
    {
        var chapters = _game.Get<IBusinessModeData>();
        // The loop has no condition of its own: it leaves at the bottom, after the last chapter
        // has been checked too.
        for (var chapter = 1; ; chapter = chapters.NextChapterId(chapter))
        {
            EnterChapter(chapter);
            var rate = LightBulbs.LightBulbsPerMinute.Value;
            var written = Numbers.Minified(rate);
            Assert.Equal(
                $"{InLineSprite.LightBulb} {written}/{LocalizationService.SuffixMinutes()}",
                LocalizationService.LightBulbPerMinute(rate)
            );
            // AllowThousands accepts digits and group separators alone. "1,250" reads back as
            // 1250, while a shortened "1.25K" or a fraction makes Parse throw, so a rate passes
            // only if it is written in full.
            Assert.True(
                double.Parse(written, NumberStyles.AllowThousands, CultureInfo.InvariantCulture) == rate,
                $"chapter {chapter}: {rate} a minute reads {written}"
            );
            if (!chapters.HasNextChapter(chapter))
                break;
        }
    }

    [Fact]
    public void An_hour_away_fills_the_pool_by_whole_minutes_and_a_tap_claims_it()
    {
        EnterChapter(4);
        // 3659 seconds hold 60 whole minutes. The other 59 seconds add neither bulbs nor idle
        // time, hence rate * 60 and 3600 below.
        _game.Restart(TimeSpan.FromSeconds(3600 + 59));

        // Chapter 4 earns three times the base value, while chapter 1 earns none.
        var rate = Config.BaseLightBulbsValue * 3;
        Assert.Equal(rate, LightBulbs.LightBulbsPerMinute.Value);
        Assert.Equal(
            (rate * 60, 3600.0),
            (LightBulbs.UnclaimedLightBulbAmount.Value, LightBulbs.CurrentIdleTime.Value)
        );

        var before = _game.AmountOf(GameItemType.LightBulbs);
        _game.Get<IOpenPanelService>().OpenPanel<IdleLightBulbsPanelView>();
        var panel = _game.WaitFor<IdleLightBulbsPanelView>();
        _game.Run(0.5);
        Assert.Equal("Idle time 1h", panel.OfflineTimeText.Text);
        _game.Tap(panel.ClaimButton);
        _game.Run(0.5);

        Assert.Equal(before + rate * 60, _game.AmountOf(GameItemType.LightBulbs));
        Assert.Equal((0.0, 0.0), (LightBulbs.UnclaimedLightBulbAmount.Value, LightBulbs.CurrentIdleTime.Value));
        Assert.False(panel.ClaimButton.IsInteractable.Value);
    }

    [Fact]
    public void An_empty_pool_shows_the_same_line_with_no_time_in_it_which_reads_whole_in_every_language()
    {
        EnterChapter(2);
        _game.Get<IOpenPanelService>().OpenPanel<IdleLightBulbsPanelView>();
        var panel = _game.WaitFor<IdleLightBulbsPanelView>();
        _game.Run(0.5);

        Assert.Equal(0.0, LightBulbs.CurrentIdleTime.Value);
        // The trailing space where the time would stand is trimmed before comparing.
        Assert.Equal("Idle time", panel.OfflineTimeText.Text.TrimEnd());
        // Nothing after the words: no colon is left waiting for a time.
        foreach (var language in Enum.GetValues<Language>())
        {
            _game.Get<ILanguageService>().SetLanguage(language);
            var line = LocalizationService.OfflineTime(0).TrimEnd();
            // The last character must be a letter, so a leftover colon in any language fails and
            // the message names that language.
            Assert.True(char.IsLetter(line[^1]), $"{language}: \"{line}\"");
        }
    }

    [Fact]
    public void A_full_pool_stops_gathering_and_claiming_starts_it_again_even_after_the_maximum_grew()
    {
        EnterChapter(2);
        var pool = _game.Get<IIdleLightBulbsPersistence>();
        // The pool is filled by writing the saved state directly. Five bulbs at the maximum idle
        // time make any further gathering visible.
        pool.UnclaimedLightBulbAmount.Value = 5;
        pool.CurrentIdleTime.Value = MaxIdle;

        _game.Run(PeriodSeconds * 2 + 1);
        Assert.Equal(5, LightBulbs.UnclaimedLightBulbAmount.Value);

        // A new manager lengthens the idle time: there is room again, but nothing restarts the countdown but a claim.
        _game.Hire(1);
        // Makes sure the hire really raised the maximum; otherwise the pool would still be full
        // and the case untested.
        Assert.True(MaxIdle > pool.CurrentIdleTime.Value);
        LightBulbs.ClaimLightBulbs();
        // Just over one period after the claim, exactly one tick is due: the rate per minute times
        // the minutes in a period.
        _game.Run(PeriodSeconds + 1);
        Assert.Equal(
            LightBulbs.LightBulbsPerMinute.Value * Config.IdleUpdateTimerDurationInMinutes,
            LightBulbs.UnclaimedLightBulbAmount.Value
        );
    }
}
