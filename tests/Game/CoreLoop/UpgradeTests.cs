/*
 * Checks how components are upgraded: what a level costs, which reputation it earns, how ranks
 * progress, and what happens to stored levels on load and on reset. The tests use SmallBank, where
 * each level costs 10, except the last, which builds one premium component by hand inside the full
 * game. Levels change either through TryUpgrade, which pays, or through SetLevels, which writes
 * the store and waits for the models to follow.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class UpgradeTests
{
    /// <summary>
    /// Four levels at 10 use 40 of the 45 cash, so the loop ends at level 4 with 5 left. Reputation
    /// rises by 10 for the unlock, 1 for level 2, 5 for level 3, which starts rank 2, and 1 for
    /// level 4. A rank up thus earns 5 in place of the 1, not on top of it.
    /// </summary>
    [Fact]
    public void Each_step_is_paid_for_and_earns_one_kind_of_reputation()
    {
        using var bank = new SmallBank();
        var (desk, cash) = (bank[AreaId.ServiceArea, 0], bank.Currency(CurrencyType.Cash));
        var reputation = bank.Currency(CurrencyType.Reputation).Amount.Record();
        Assert.False(desk.UpgradeModel.TryUpgrade());
        Assert.False(desk.IsUnlocked.Value);
        Assert.Equal(30, desk.UpgradeModel.GetCurrentCostTillRank(2));

        cash.Add(45, EconomyTransactionSource.Untracked);
        while (desk.UpgradeModel.TryUpgrade()) { }

        Assert.Equal((4, 2, 5), (desk.UpgradeModel.Level.Value, desk.UpgradeModel.Rank.Value, cash.Amount.Value));
        Assert.Equal([0, 10, 11, 16, 17], reputation);
        Assert.True(desk.IsUnlocked.Value);
        Assert.Equal(0, desk.UpgradeModel.GetCurrentCostTillLevel(4));
        bank.Game.Step(2);
        Assert.Equal(4, bank.Region.ComponentUpgradeAggregationModel.TotalUpgradeCount.Value);
    }

    [Fact]
    public void Rank_progress_fills_only_with_the_rank_up_or_the_last_level()
    {
        using var bank = new SmallBank();
        var desk = bank[AreaId.ServiceArea, 0].UpgradeModel;
        bank.Currency(CurrencyType.Cash).Add(100, EconomyTransactionSource.Untracked);
        // Rank 2 runs from level 3 to 13, so level 7 stands at 4/10 and its next level at 5/10.
        // After 13 the bar runs to the highest level, 15: level 14 stands at 1/2, and the next
        // level fills it without being a rank up. At level 0 both values are 0, although level 1
        // starts a rank.
        foreach (
            var (level, expected) in new[]
            {
                (0, (0f, 0f, true)),
                (7, (.4f, .5f, false)),
                (12, (.9f, 1f, true)),
                (14, (.5f, 1f, false)),
                (15, (1f, 1f, false)),
            }
        )
        {
            bank.SetLevels(AreaId.ServiceArea, level);
            Assert.Equal(
                expected,
                (desk.RankProgress.Value, desk.NextRankProgress.Value, desk.IsNextLevelRankUp.Value)
            );
        }

        // The 100 cash would cover another level, so the refusal comes from the maximum; NextLevel
        // stays at 15.
        Assert.False(desk.TryUpgrade());
        Assert.Equal(
            (15, true, 100),
            (desk.NextLevel.Value, desk.IsMaxed.Value, bank.Currency(CurrencyType.Cash).Amount.Value)
        );
    }

    [Fact]
    public void A_component_can_be_reset_to_locked_and_pays_its_unlock_only_once()
    {
        using var bank = new SmallBank();
        bank.SetLevels(AreaId.MainHall, 1);
        ((IDebugUpgradableModel)bank[AreaId.MainHall, 0].UpgradeModel).Reset();
        Assert.False(bank[AreaId.MainHall, 0].IsUnlocked.Value);

        // Recording begins with the current balance, so a single entry means that the second
        // unlock paid nothing.
        var reputation = bank.Currency(CurrencyType.Reputation).Amount.Record();
        bank.SetLevels(AreaId.MainHall, 1);
        Assert.Single(reputation);
    }

    [Fact]
    public void A_stored_level_beyond_the_table_is_cut_back_and_reported()
    {
        // The level is edited before the models load it. The cut is also written back, so model
        // and record both end at 3, the desk's highest level.
        using var bank = new SmallBank(record => First(record).Level = 120);

        Assert.Equal((3, 3), (bank[AreaId.MarketingOffice, 0].UpgradeModel.Level.Value, First(bank.Record).Level));
        bank.Game.ExpectError("from Level 120 to Level 3");

        static ComponentSavegame First(StageSavegame record) =>
            record.RegionCollectionSavegame!.Savegames[0].AreaCollectionSavegame.Savegames[0].ComponentSavegames[0];
    }

    [Fact]
    public void Unlocking_a_region_by_hand_takes_its_components_back_to_their_start()
    {
        using var bank = new SmallBank();
        var total = bank.Region.ComponentUpgradeAggregationModel.TotalUpgradeCount;
        var desks = bank.Region.GetComponentsProvider(AreaId.ServiceArea).Components;
        ((IDebugComponentCollectionModel)desks).MaxAll();
        bank.SetLevels(AreaId.MainHall, 2);
        // Two desks at 15 and the seats at 2.
        Assert.Equal(32, total.Value);

        ((IDebugPlayableRegionModel)bank.Region).SetIsUnlocked(true);
        bank.Game.Step(2);

        Assert.Equal(0, total.Value);
    }

    [Fact]
    public void A_premium_upgrade_is_reported_and_one_beyond_the_expansion_stays_locked()
    {
        var log = new AnalyticsLog();
        using var game = GameHarness.Start(log.Attach);
        var seats = new ComponentsEntity.Param(
            0,
            ComponentKind.Seats,
            ComponentType.Generic,
            ComponentEffectType.FlatCashValue,
            CurrencyType.Premium,
            Expansion: 1
        );
        // Two rows give the component a single step to buy, from level 0 to level 1 for 7, which
        // leaves 3 of the 10 gold.
        var data = new ComponentsDataAdapter(
            RegionId.Region_0,
            new([seats]),
            new([new(0, 0, 0, 0, 0), new(0, 1, 1, 7, 5)])
        );
        // The area's real expansion state is used. The seats ask for expansion 1, which is not
        // reached, so the upgrade is paid for and yet neither shows nor unlocks them.
        var expansion = game.Get<IPlayableStageModel>()[RegionId.Region_0][AreaId.MainHall].Expansion;
        var component = game.Get<ComponentModel.Factory>()
            .Create(new ComponentPersistence(new(), game.Get<IDisposer>()), data, expansion, AreaId.MainHall);
        var gold = game.Currency(CurrencyType.Premium);
        gold.SetAmount(10);
        game.Get<IPlayableAreaSelectionModel>().Select(AreaId.MainHall);

        Assert.True(component.UpgradeModel.TryUpgrade());

        // Selects the report by its shape, one received line with a context, so that other logged
        // transactions do not count.
        var report = Assert.Single(
            log.Of<EconomyTransactionPayload>(),
            each => each.Received is [{ Context: not null }]
        );
        Assert.Equal((3, 7, "1"), (gold.Amount.Value, report.Spent[0].Amount, report.Received[0].Context!["Level"]));
        Assert.False(component.IsVisible.Value || component.IsUnlocked.Value);
    }
}
