using CountingHouse.Harness.Monkeys;

namespace CountingHouse.Tests.Game.Robustness;

public sealed class MonkeyTests
{
    /// <summary>A new game, and a prepared one in each bank. The playtest tool's monkey command plays for longer.</summary>
    [Theory, InlineData(0), InlineData(5), InlineData(2), InlineData(7)]
    public void Random_play_breaks_nothing_and_leaves_a_way_back(int seed)
    {
        var tally = new MonkeyTally();
        Monkey.Play(seed, minutes: 1, tally);
        Assert.Equal(1, tally.Proofs);
    }

    [Fact]
    public void A_pause_in_the_first_frame_after_a_kill_and_a_restart_stops_the_load_too_short_to_measure_by_rule()
    {
        using var game = GameHarness.Start();
        game.Crash(TimeSpan.FromHours(1));
        game.Launch();
        game.Quit(TimeSpan.FromMinutes(1));
        game.Launch();
        game.Step();
        game.PauseFor(TimeSpan.FromDays(6));
        game.Step();
        game.WaitForBank();

        Assert.Equal(1, game.CheckHealth());
    }

    [Fact]
    public void An_error_that_a_rule_gives_for_what_the_monkey_does_is_no_finding_and_any_other_is()
    {
        using var game = new GameHarness().Launch();
        var log = game.Get<ILogger>();
        foreach (
            var text in new[]
            {
                "[ServerCall] Server Call failed with exception Request FAILED! | Code: 503",
                "[RemoteShop] Failed to publish event: No Package found with Id premium_pack_small",
                "[RemoteShop] AdWatch Failed!",
                // A kill, a restart and a pause within the first frames of the game's load.
                "Attempted to stop recording GameLoad after less than 2 frames",
                "Attempted to start recording StageSwitch which is already recording",
            }
        )
            log.Log(LogLevel.Error, text, null, null, null);
        Assert.Equal(5, game.CheckHealth());

        // The monkey's backends have neither remote content nor a cloud save: their errors are findings, as any other is.
        foreach (
            var text in new[]
            {
                "[Dravik] Error when getting offers",
                "[Savegame] [CloudSave] Failed! Request FAILED! Message: An error occurred | Code: 0",
                "Attempted to stop recording GameLoad twice",
                "[RemoteShop] Failed to create the offer's card",
            }
        )
        {
            log.Log(LogLevel.Error, text, null, null, null);
            var finding = Assert.Throws<InvalidOperationException>(() => game.CheckHealth());
            Assert.Contains(text, CountingHouse.App.Logging.LogColorizer.Plain(finding.Message));
        }
    }
}
