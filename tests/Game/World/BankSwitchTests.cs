using CountingHouse.App.Saving;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Prestige;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Events;
using CountingHouse.Game.World.Features;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Tests.Game.World;

public sealed class BankSwitchTests : IDisposable
{
    private const double OldCash = 12_345_678;

    private readonly GameHarness _game = GameHarness.Start();

    public BankSwitchTests() => _game.Currency(CurrencyType.Cash).SetAmount(OldCash);

    private IGameWorldModel World => _game.Get<IGameWorldModel>();
    private double StartingCash => _game.Get<IPrestigeData>().GetStageInitialCash(StageId.Stage_1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_switch_resets_the_cash_and_the_bank_and_keeps_the_rest()
    {
        var reports = _game.Get<IEconomyTransactionEventBus>().OnEvent.Record();
        foreach (var item in Kept())
            item.AddAmount(item.GameItemType == GameItemType.ManagerCard ? 2 : 1); // The first card hires.
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        var data = _game.Get<Savegame>().Data;
        var area = data.GameWorldSavegame
            .StageSavegame
            .RegionCollectionSavegame!
            .Savegames[0]
            .AreaCollectionSavegame
            .Savegames[0];
        area.ComponentSavegames[0].Level = 40;

        World.ToStage(StageId.Stage_1);
        _game.WaitForBank();
        _game.Get<ISavegameScheduler>().SaveAll();
        _game.Restart();

        Assert.Equal((StageId.Stage_1, StageId.Stage_1), (World.Stage, _game.Get<IStageModel>().Stage));
        Assert.Equal(StartingCash, _game.AmountOf(GameItemType.Cash));
        Assert.Equal(
            _game.Get<IPrestigeData>().GetStageMultiplier(StageId.Stage_1),
            _game.Get<IPrestigeModel>().Factor.Value
        );
        var areas = _game
            .Get<Savegame>()
            .Data.GameWorldSavegame.StageSavegame.RegionCollectionSavegame!.Savegames[0]
            .AreaCollectionSavegame.Savegames;
        Assert.All(
            areas.SelectMany(fresh => fresh.ComponentSavegames),
            component => Assert.InRange(component.Level, 0, 1)
        );
        Assert.All(Kept(), item => Assert.Equal(1, item.Amount.Value));
        Assert.True(_game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].IsUnlocked.Value);
        Assert.Empty(reports);
    }

    [Fact]
    public void A_crash_at_any_frame_of_a_switch_leaves_one_bank_with_its_own_cash()
    {
        var frames = 0;
        for (; World.Stage == StageId.Stage_0 && frames < 20; frames++)
        {
            Assert.Equal(OldCash, _game.AmountOf(GameItemType.Cash));
            World.ToStage(StageId.Stage_1);
            _game.Step(frames);
            _game.Get<ISavegameScheduler>().SaveAll();
            _game.Crash();
            _game.Play();
        }

        Assert.True(frames > 1);
        Assert.Equal(
            (StageId.Stage_1, StartingCash),
            (_game.Get<IStageModel>().Stage, _game.AmountOf(GameItemType.Cash))
        );
    }

    [Fact]
    public void The_first_event_sees_the_old_bank_and_the_second_the_new()
    {
        var (world, events) = (World, _game.Get<IGameWorldEventSource>());
        var seen = events
            .OnBeforeLevelSwitch.Merge(events.OnLevelSwitch)
            .Select(change => (change, world.Stage))
            .Record();

        Assert.Throws<ArgumentOutOfRangeException>(() => world.ToStage(StageId.None));
        world.ToStage(StageId.Stage_2);
        _game.WaitForBank();

        var change = new LevelSwitchEvent(StageId.Stage_0, StageId.Stage_2);
        Assert.Equal([(change, StageId.Stage_0), (change, StageId.Stage_2)], seen);
    }

    private IEnumerable<IGameItemModel> Kept() =>
        _game.Get<IGameItemCollectionModel>().All.Where(item => item.GameItemType != GameItemType.Cash);
}
