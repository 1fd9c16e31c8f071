using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.World;
using CountingHouse.Harness.Monkeys;

namespace CountingHouse.Tests.Game.Robustness;

public sealed class CashRoundTests
{
    /// <summary>A bank can be slow and right: its round, not a fixed time, is what the monkey's proof may wait.</summary>
    [Fact]
    public void Rich_customers_at_the_first_desk_take_minutes_each_and_the_proof_waits_for_their_cash()
    {
        using var game = GameHarness.Start().BuildBank(BankProgress.Opened);
        game.FrameRate = 15;
        // Furnishings make every customer rich, and the one desk stays as it was built.
        var furnishing = game.BankComponents.First(each => each.AreaId == AreaId.MainHall);
        ((IDebugUpgradableModel)furnishing.UpgradeModel).SetMaxLevel();
        game.RunUncovered(1);
        var start = game.Loop.Time.Now;

        CashRound.AwaitUnloading(game, () => false);

        Assert.InRange(game.Loop.Time.Now - start, CashRound.ErrandSeconds, CashRound.LongestSeconds(game));
    }
}
