using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class UpgradeTests
{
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

        var reputation = bank.Currency(CurrencyType.Reputation).Amount.Record();
        bank.SetLevels(AreaId.MainHall, 1);
        Assert.Single(reputation);
    }

    [Fact]
    public void A_stored_level_beyond_the_table_is_cut_back_and_reported()
    {
        using var bank = new SmallBank(record => First(record).Level = 120);

        Assert.Equal((3, 3), (bank[AreaId.MarketingOffice, 0].UpgradeModel.Level.Value, First(bank.Record).Level));
        bank.Game.ExpectError("from Level 120 to Level 3");

        static ComponentSavegame First(StageSavegame record) =>
            record.RegionCollectionSavegame!.Savegames[0].AreaCollectionSavegame.Savegames[0].ComponentSavegames[0];
    }
}
