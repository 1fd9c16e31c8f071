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
    public void An_error_that_a_rule_gives_for_an_outage_is_no_finding_and_any_other_is()
    {
        using var game = new GameHarness().Launch();
        var log = game.Get<ILogger>();
        foreach (
            var text in new[]
            {
                "[Dravik] Error when getting offers",
                "[Savegame] [CloudSave] Failed! Request FAILED! Message: An error occurred | Code: 0",
                "[ServerCall] Server Call failed with exception Request FAILED! | Code: 503",
                "[RemoteShop] Failed to publish event: No Package found with Id premium_pack_small",
            }
        )
            log.Log(LogLevel.Error, text, null, null, null);
        Assert.Equal(4, game.CheckHealth());

        log.Log(LogLevel.Error, "[Dravik] Error when getting offers", null, null, null);
        log.Log(LogLevel.Error, "[RemoteShop] Failed to create the offer's card", null, null, null);
        Assert.Contains("Failed to create", Assert.Throws<InvalidOperationException>(() => game.CheckHealth()).Message);
    }
}
