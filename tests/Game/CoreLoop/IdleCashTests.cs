/*
 * Checks what a bank pays for the time its player was away. RunningBank starts a game with fixed
 * time limits, raises the components of the first region to level 1 and hands back the income
 * rate. The tests then create an absence through a restart or a forced offline time, and compare
 * the cash with seconds times rate times 0.15. The last test feeds the same limits to an
 * IdleTimeProvider directly.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Sessions;
using CountingHouse.Game.World.Stages;
using CountingHouse.Harness;
using CountingHouse.Tests.Game.Managers;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class IdleCashTests
{
    private static readonly IdleCashTimeConfig Limits = new(
        MinIdleSeconds: 60,
        DefaultMaxIdleSeconds: 7200,
        ManagerIdleSeconds: 1800,
        TotalMaxIdleSeconds: 14400
    );

    /// <summary>
    /// With a minimum of 60 seconds, 30 pays nothing, and neither does a clock set back by 5000.
    /// Twenty hours are cut to the default limit of 7200.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(-5000, 0)]
    [InlineData(1000, 1000)]
    [InlineData(72_000, 7200)]
    public void An_absence_pays_a_share_of_the_rate_once(int secondsAway, int secondsPaid)
    {
        using var game = RunningBank(out var rate);

        game.Restart(TimeSpan.FromSeconds(secondsAway));
        // The tolerance is little more than one paid second, which is worth 0.15 of the rate.
        Assert.Equal(rate * secondsPaid * 0.15, Cash(game), rate * 0.2);

        var paid = Cash(game);
        game.Restart();
        Assert.Equal(paid, Cash(game));
    }

    [Fact]
    public void A_campaign_counts_for_the_part_of_the_absence_that_it_covered_and_a_video_doubles_it_all()
    {
        using var game = RunningBank(out var rate);
        // The campaign covers the first 1000 of 4000 seconds and counts them double: 3000 + 2 *
        // 1000 = 5000, which is 1.25 times the absence.
        var campaign = game.Get<Savegame>().Data.AdCampaignSavegame.DurationSavegame;
        (campaign.StartsAt, campaign.EndsAt) = (game.Clock.UtcNow.AddHours(-1), game.Clock.UtcNow.AddSeconds(1000));

        game.Restart(TimeSpan.FromSeconds(4000));
        var paid = Cash(game);
        Assert.Equal(rate * 4000 * 0.15 * 1.25, paid, rate * 0.4);

        game.Get<IIdleCashCalculationModel>().CollectAdBoosted();
        Assert.Equal(2 * paid, Cash(game));
    }

    [Fact]
    public void Equal_absences_each_pay_unless_the_payout_is_switched_off()
    {
        using var game = RunningBank(out var rate);
        var session = (IDebugStageSessionModel)game.Get<IStageModel>().Session;
        var popups = game.Get<IIdleCashCalculationModel>().OnShowIdleCashPanel.Record();
        game.Get<IIdleCashTimeModel>().SetIsEnabled(true);

        // The same length comes twice in a row because a payout that only reacted to a changed
        // value would miss the second one.
        session.ForceOfflineTime(3600);
        session.ForceOfflineTime(3600);
        game.Get<IIdleCashTimeModel>().SetIsEnabled(false);
        session.ForceOfflineTime(3600);

        Assert.Equal(2, popups.Count);
        Assert.Equal(2 * rate * 3600 * 0.15, Cash(game), 6);
        Assert.Equal(0.5f, game.Get<IIdleCashTimeModel>().IdleTimePercentage.Value);
    }

    [Fact]
    public void Managers_lengthen_the_paid_absence_up_to_a_limit()
    {
        using var game = GameHarness.Start();
        var limits = new IdleTimeProvider(
            Limits,
            game.Get<IStageModel>(),
            game.Get<IManagerCollectionModel>()
        ).MaxIdleSeconds.Record();

        // Each manager adds 1800 seconds to 7200, so the fourth reaches the total limit of 14400.
        // The fifth changes nothing, and the record ends there.
        Enumerable.Range(1, 5).ForEach(id => game.Hire(id));

        Assert.Equal([7200, 9000, 10800, 12600, 14400], limits);
    }

    private static GameHarness RunningBank(out double rate)
    {
        var game = GameHarness.Start(scope =>
            scope
                .Rebind<IIdleCashTimeConfig, IdleCashTimeConfig>()
                .WithArguments(
                    Limits.MinIdleSeconds,
                    Limits.DefaultMaxIdleSeconds,
                    Limits.ManagerIdleSeconds,
                    Limits.TotalMaxIdleSeconds
                )
        );
        game.Get<IPlayableStageModel>()[RegionId.Region_0]
            .Areas.Cast<IComponentsProvider>()
            .ForEach(area => ((IDebugComponentCollectionModel)area.Components).SetLevelAll(1));
        game.Step(2);
        rate = game.Get<IStageModel>()[RegionId.Region_0].IdleCash.IdleCashPerSecond.Value;
        // With a rate of zero every expected payout would be zero as well, and the tests would
        // prove nothing.
        Assert.True(rate > 0);
        return game;
    }

    private static double Cash(GameHarness game) => game.Currency(CurrencyType.Cash).Amount.Value;
}
