/*
 * Tests drawing managers from chests, from the chance of a new one to the cards granted and the
 * analytics sent. RareChest builds a gacha model whose loot is limited to one rarity and whose
 * dice return a fixed roll, so its draws are predictable. That model writes to the running game's
 * own roll counters, where Counters reads them back. Grant goes through the game's regular item
 * processor instead.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Shop;
using CountingHouse.Harness;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Tests.Game.Managers;

public sealed class ChestTests : IDisposable
{
    private const ManagerGachaType Chest = ManagerGachaType.Senior;

    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public ChestTests() => _game = GameHarness.Start(_log.Attach);

    /// <summary>
    /// Looked up at each use, so after Restart it reads the reloaded counters.
    /// </summary>
    private IManagerGachaPersistence Counters => _game.Get<IManagerSystemPersistence>().GetGachaPersistence(Chest);

    public void Dispose() => _game.Dispose();

    // With five owned and two duplicates in a row: (10 x 1.1^2 + 5) / (1 x 5 x 100) = 0.0342.
    [Theory]
    [InlineData(0.0341f, 3, 0)]
    [InlineData(0.0343f, 1, 3)]
    public void The_chance_of_someone_new_follows_the_duplicates_and_the_staff(float roll, int drawn, int duplicates)
    {
        foreach (var id in new[] { 1, 2, 10, 11, 12 })
            _game.Hire(id);
        Counters.RollsSinceLastUnique.Value = 2;

        // 0.0341 lies under the chance, so manager 3, the first not yet owned, is drawn and the
        // duplicates go to 0. 0.0343 lies over it, so manager 1 comes again and 2 becomes 3.
        Assert.Equal([drawn], RareChest(roll).DrawManagers(Chest, 1));
        Assert.Equal((1, duplicates), (Counters.RollCount.Value, Counters.RollsSinceLastUnique.Value));
    }

    [Fact]
    public void The_first_of_a_rarity_is_new_and_counts_as_owned_at_once()
    {
        // Even a roll of 1 gives someone new while nobody of the rarity is owned; after that,
        // manager 1 counts as owned and repeats.
        Assert.Equal([1, 1, 1], RareChest(roll: 1).DrawManagers(Chest, 3));
        // Drawing alone hires nobody, so this call starts with none owned again. A roll of 0
        // brings a new manager each time until all nine are used up, and the tenth draw repeats 1.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 1], RareChest(roll: 0).DrawManagers(Chest, 10));

        _game.Restart();
        // 3 + 10 draws make 13, and the last of them is the one duplicate since a new manager
        // came.
        Assert.Equal((13, 1), (Counters.RollCount.Value, Counters.RollsSinceLastUnique.Value));
    }

    [Fact]
    public void Cards_are_grouped_and_remember_their_chest_and_its_price()
    {
        var chest = new RewardItem(GameItemType.ManagerChest, (int)Chest, 3);
        chest.SetFeedbackPayload(new PurchasePayload((int)CurrencyType.Premium));

        // Three draws of manager 1 must merge into one line of amount 3.
        var cards = Assert.Single(
            _game.Scopes.Innermost.Instantiate<ManagerGachaConsumptionModel>(RareChest(roll: 1)).Consume(chest)
        );

        Assert.Equal((GameItemType.ManagerCard, 1, 3), (cards.GameItemType, cards.SubType, cards.Amount));
        Assert.True(cards.TryGetPayloadAs<ManagerGachaFeedbackPayload>(out var payload));
        Assert.Equal(new(CurrencyType.Premium, Chest), payload);
        var report = Assert.Single(_log.Of<EconomyTransactionPayload>());
        Assert.Equal(
            ("Senior", "True"),
            (report.Spent[0].Context!["BriefcaseType"], report.Received[0].Context!["IsNewManager"])
        );
    }

    [Fact]
    public void A_rewarded_chest_gives_its_cards_and_an_empty_one_spoils_nothing()
    {
        // Half a chest yields no cards; it must neither block the line granted with it nor send a
        // report.
        var empty = new RewardItem(GameItemType.ManagerChest, 0, 0.5);
        Grant(empty);
        Grant(empty, new RewardItem(GameItemType.LightBulbs, 0, 7));
        Assert.Equal(7, _game.AmountOf(GameItemType.LightBulbs));
        Assert.Empty(_log.Of<EconomyTransactionPayload>());

        Grant([
            .. Enum.GetValues<ManagerGachaType>()
                .Select(type => new RewardItem(GameItemType.ManagerChest, (int)type, 20)),
        ]);

        var managers = _game.Get<IManagerCollectionModel>().Managers;
        // Three chest types with 20 draws each make 60 cards. Each card ends up as a level or as a
        // duplicate, so a lost one would lower the sum.
        Assert.Equal(60, managers.Sum(manager => manager.Upgrade.Level.Value + manager.Upgrade.DuplicateAmount.Value));
    }

    private void Grant(params IRewardItem[] lines) =>
        _game.Get<IGameItemProcessor>().Process(new(RewardFeedbackType.Silent, lines));

    private IManagerGachaModel RareChest(float roll)
    {
        // Weight 1 for Rare in this chest and 0 everywhere else fixes the rarity, which leaves the
        // roll to decide between new and owned.
        var loot =
            from type in Enum.GetValues<ManagerGachaType>()
            from rarity in Enum.GetValues<ManagerRarity>().Reverse()
            select new ManagerGachaLootTableEntity.Param(
                type,
                rarity,
                type == Chest && rarity == ManagerRarity.Rare ? 1 : 0
            );
        var data = new ManagerGachaImporter(new([.. loot]), new([new(Chest, 10, 1, 0.1f, 0)]));
        var rarities = new ManagerGachaRarityCalculationModel(_game.Get<IRandomGeneratorFactory>(), data);
        return new ManagerGachaModel(
            _game.Get<IManagerSystemPersistence>(),
            rarities,
            new LoadedDice(roll),
            data,
            _game.Get<IManagerData>()
        );
    }

    /// <summary>Always takes the first of a pool.</summary>
    private sealed class LoadedDice(float roll) : IRandomNumberService
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;

        public float Range(float minInclusive, float maxInclusive) => roll;

        public double Range(double minInclusive, double maxInclusive) => roll;
    }
}
