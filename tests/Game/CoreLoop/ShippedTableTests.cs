/*
 * Checks the content tables that the game loads, so that a change of balance cannot break
 * progress, savegames or income unnoticed. Some tests play: they buy components through Buy,
 * restart or switch banks, and read the models afterwards. Others load the JSON files directly and
 * check rules that hold between their rows, or damage a table on purpose and expect an error that
 * names the place.
 */
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;
using CountingHouse.Game.World.Stages;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class ShippedTableTests
{
    /// <summary>
    /// Plays the three banks in one game, so reputation builds up from one to the next. It must be
    /// at least 7 after each bank and reach its maximum only by the end of the third.
    /// </summary>
    [Fact]
    public void Every_component_of_every_bank_can_be_bought_to_its_last_level()
    {
        using var game = GameHarness.Start();
        foreach (var stage in new[] { StageId.Stage_0, StageId.Stage_1, StageId.Stage_2 })
        {
            game.Get<IGameWorldModel>().ToStage(stage);
            game.WaitForBank();
            var components = Region(game).AllComponents().ToList();
            var vault = game.Get<IRegionIdleCashCalculationModel>().VaultAreaCalculationModels[RegionId.Region_0];
            var rate = game.Get<IStageModel>()[RegionId.Region_0].IdleCash.IdleCashPerSecond;
            // The first bank starts empty and earns nothing, while the later ones arrive with four
            // components unlocked and a running income.
            Assert.Equal(stage == StageId.Stage_0 ? 0 : 4, components.Count(component => component.IsUnlocked.Value));
            Assert.Equal(stage != StageId.Stage_0, rate.Value > 0);

            // Each round buys one level of everything that is not yet at its maximum, and the loop
            // ends when nothing is left. A component that refused an upgrade would fail in Buy
            // instead of looping forever.
            while (components.FindAll(component => !component.UpgradeModel.IsMaxed.Value) is [_, ..] open)
            {
                open.ForEach(component => Buy(game, component));
                game.Step();
                // The lower bound is the smallest positive double, so the rate must be above zero
                // from the first round on. The upper bound catches growth towards infinity. The
                // vault can never be below the rate, which is that of the slowest stage.
                Assert.InRange(rate.Value, double.Epsilon, 1e249);
                Assert.InRange(vault.CashPerSecond.Value, rate.Value, 1e249);
            }

            Assert.All(
                game.Get<IAreaCompletionCollectionModel>().All,
                area => Assert.Equal(1, area.UpgradePercentage.Value)
            );
            Assert.True(ReputationLevel(game) >= 7);

            // Nothing is left to buy, so calls that outran the desks or the vault would do so for good.
            var calls = game.Get<IRegionIdleCashCalculationModel>().MarketingCalculationModels[RegionId.Region_0];
            Assert.InRange(calls.CashPerSecond.Value / rate.Value, 1, 1.1);
            // A missing text logs an error, which fails the test.
            foreach (var component in components)
            {
                var names = game.Get<IAreaLocaConfig>()[component.AreaId];
                Assert.NotEmpty(
                    names.AreaName + names.GetComponentName(component.Id) + names.GetComponentDescription(component.Id)
                );
            }
        }

        Assert.Equal(game.Get<IReputationData>().GetMaxReputationLevel(), ReputationLevel(game));
    }

    [Fact]
    public void The_first_tutorial_reaches_reputation_2_with_its_last_purchase()
    {
        using var game = GameHarness.Start();
        (AreaId Area, int Id, ComponentKind Kind)[] purchases =
        [
            (AreaId.VaultRoom, 0, ComponentKind.Vault),
            (AreaId.ServiceArea, 0, ComponentKind.ServiceDesk),
            (AreaId.MarketingOffice, 0, ComponentKind.MarketingDesk),
            (AreaId.VaultRoom, 1, ComponentKind.CashCart),
            .. Enumerable.Repeat((AreaId.MainHall, 0, ComponentKind.Seats), 3),
        ];
        foreach (var (area, id, kind) in purchases)
        {
            var component = Region(game).GetComponentsProvider(area).Components[id];
            // Reputation must still be at level 1 before each purchase, the last included, so that
            // only the last one can bring level 2. The kind is compared to make sure the ids still
            // mean the components the tutorial asks for.
            Assert.Equal((kind, 1), (component.Kind, ReputationLevel(game)));
            Buy(game, component);
        }

        // The third purchase brings the seats to level 3, which is the second entry in the bank's
        // list of rank-up levels.
        Assert.Equal((2, 2), (Seats(game).UpgradeModel.Rank.Value, ReputationLevel(game)));
    }

    [Fact]
    public void A_bank_survives_a_restart_and_is_forgotten_on_a_switch()
    {
        using var game = GameHarness.Start();
        Buy(game, Seats(game));
        game.Get<IStagePersistence>().HasSeenFeedback.Value = true;

        game.Restart();
        Assert.Equal((1, true, 10), State());

        game.Get<IGameWorldModel>().ToStage(StageId.Stage_1);
        game.WaitForBank();
        // The new bank has its own components, and its seats begin at level 0 again. Reputation
        // belongs to the player: after the next purchase it stands at 30, above the 10 from before
        // the switch.
        Assert.Equal((0, 24), (Seats(game).UpgradeModel.Level.Value, Region(game).AllComponents().Count()));
        Buy(game, Seats(game));
        Assert.Equal(30, State().Reputation);

        (int Seats, bool HasSeen, double Reputation) State() =>
            (
                Seats(game).UpgradeModel.Level.Value,
                game.Get<IStagePersistence>().HasSeenFeedback.Value,
                game.Get<IReputationLevelModel>().TotalReputationValue.Value
            );
    }

    /// <summary>
    /// Migrated savegames refer to components by id and depend on the levels at which ranks rise. A
    /// removed id or a moved rank would change what they contain.
    /// </summary>
    [Fact]
    public void The_tables_keep_what_migrated_savegames_assume()
    {
        var (first, second) = (StageTable.Load(StageId.Stage_0), StageTable.Load(StageId.Stage_1));

        Assert.Equal([1, 3, 9, 18, 30, 45, 63], first.RankUpLevels);
        Has(first, AreaId.MarketingOffice, 0, 1, 2);
        Has(first, AreaId.MainHall, 1, 2);
        Assert.Equal([1, 5, 15, 30, 50, 75, 105, 140], second.RankUpLevels);
        Has(second, AreaId.MarketingOffice, 0, 1, 2, 3, 5);
        Has(second, AreaId.MainHall, 0, 2, 3, 4, 10, 11);
        Has(second, AreaId.VaultRoom, 9);
        Has(second, AreaId.ServiceArea, 4);
        Assert.Equal(new(5, 10, 1), ContentFile.Load<ReputationConfig>("config/reputation.json"));

        // Only missing ids count as a fault, so a bank may gain components freely.
        static void Has(StageTable bank, AreaId area, params int[] ids) =>
            Assert.Empty(ids.Except(bank.Areas[area].Select(component => component.Id)));
    }

    /// <summary>
    /// An absence below the minimum pays nothing. If the minimum were no longer than a video,
    /// watching one could pay idle cash as well.
    /// </summary>
    [Fact]
    public void A_video_is_too_short_to_count_as_an_absence() =>
        Assert.True(
            ContentFile.Load<IdleCashTimeConfig>("config/idle-cash.json").MinIdleSeconds > StandInVideoView.Seconds
        );

    [Fact]
    public void Customers_unlock_one_at_a_time_and_never_get_poorer()
    {
        var reputation = new ReputationData(ContentFile.Load<ReputationLevelsEntity>("tables/reputation-levels.json"));
        var customers = ContentFile.Load<CustomerTable>("tables/customers.json").Expand(reputation);
        var levels = Enumerable.Range(1, reputation.GetMaxReputationLevel()).ToList();
        var averages = levels.ConvertAll(customers.GetAverageValueByReputationLevel);

        // Turning a level into its threshold and back must give the same level, so each threshold
        // already belongs to the level it opens.
        Assert.All(
            levels,
            level =>
                Assert.Equal(level, reputation.GetReputationLevelForValue(reputation.GetReputationValueForLevel(level)))
        );
        Assert.All(levels, level => Assert.InRange(customers.GetNewUnlockedCustomerIdsAtLevel(level).Count, 0, 1));
        // Joined over all levels, the new customers must be 1 to 12 in order, with none missing or
        // repeated.
        Assert.Equal(Enumerable.Range(1, 12), levels.SelectMany(customers.GetNewUnlockedCustomerIdsAtLevel));
        // The averages must already be in ascending order. Equal neighbours pass.
        Assert.Equal(averages.Order(), averages);
    }

    /// <summary>
    /// Each case swaps a piece of valid text for a broken one. The last puts 99 directly before the
    /// existing digits, so a time of 4 would become 994. If the table no longer contains the text
    /// to be replaced, nothing breaks, no exception comes, and the case fails.
    /// </summary>
    [Theory]
    [InlineData("\"kind\": \"Lounge\"", "\"kind\": \"Sauna\"", "MainHall[3].kind")]
    [InlineData("\"id\": 3, \"kind\": \"Lounge\"", "\"id\": 2, \"kind\": \"Lounge\"", "MainHall[3]: The id is taken")]
    [InlineData(
        "\"kind\": \"Seats\",",
        "\"kind\": \"Seats\", \"effectFactor\": 0,",
        "MainHall[0]: Level 1 improves nothing"
    )]
    [InlineData("\"kind\": \"Seats\",", "\"kind\": \"Seats\", \"costFactor\": 0,", "MainHall[0]: Level 1 is free")]
    [InlineData("\"Speed\": 1,", "", "baseValues: Speed is missing")]
    [InlineData("\"vaultsWalkingTime\": ", "\"vaultsWalkingTime\": 99", "vaultsWalkingTime: It is too long")]
    public void A_broken_table_is_reported_with_its_name_and_place(string good, string broken, string report)
    {
        const string path = "tables/bank-1.json";
        var json = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", path)).Replace(good, broken);

        var error = Assert.Throws<ContentException>(() => ContentFile.Parse<StageTable>(json, path));

        Assert.Contains(path, error.Message);
        Assert.Contains(report, error.Message);
    }

    /// <summary>
    /// Looked up anew on each call, because a restart or a change of bank can replace the models a
    /// test held before.
    /// </summary>
    private static IPlayableRegionModel Region(GameHarness game) => game.Get<IPlayableStageModel>()[RegionId.Region_0];

    private static IComponentModel Seats(GameHarness game) =>
        Region(game).GetComponentsProvider(AreaId.MainHall).Components[0];

    private static int ReputationLevel(GameHarness game) => game.Get<IReputationLevelModel>().ReputationLevel.Value;

    /// <summary>
    /// Adds twice the current cost before buying, so the price is covered with a margin whatever
    /// the balance was. The purchase itself must succeed, so a component that is locked for another
    /// reason or already at its maximum fails the test here.
    /// </summary>
    private static void Buy(GameHarness game, IComponentModel component)
    {
        game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash]
            .Add(component.UpgradeModel.Cost.Value * 2, EconomyTransactionSource.Untracked);
        Assert.True(component.UpgradeModel.TryUpgrade());
    }
}
