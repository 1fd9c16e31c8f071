/*
 * Damages the savegame of a half-built bank, or swaps in an old file, and checks that the game
 * still starts and keeps what it can. Most tests edit the live savegame objects and call Restart,
 * which saves them on quitting and loads them again. The properties fetch the savegame on each
 * use, so after a restart they show the new one.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Tests.Game.Saving;

/// <summary>Files that are sound, but were written with other tables than today's.</summary>
public sealed class OutdatedSavegameTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start().BuildBank(BankProgress.HalfBuilt);

    private SavegameData Data => _game.Get<Savegame>().Data;

    private StageSavegame Bank => Data.GameWorldSavegame.StageSavegame;

    private List<AreaSavegame> Areas => Bank.RegionCollectionSavegame!.Savegames[0].AreaCollectionSavegame.Savegames;

    private Dictionary<(AreaId Area, int Id), int> Levels =>
        _game.BankComponents.ToDictionary(part => (part.AreaId, part.Id), part => part.UpgradeModel.Level.Value);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheOldestGameThatMigratesCanBePlayed()
    {
        // Quitting saves the running game, so the old file has to be written afterwards or it
        // would be overwritten.
        _game.Quit();
        File.WriteAllText(Path.Combine(_game.Platform.DataFolder, "savegame.json"), MigrationTests.Version8);

        _game.Play().Run(1);

        var desk = _game.BankComponents.Single(part => part is { AreaId: AreaId.ServiceArea, Id: 3 });
        Assert.Equal(("old", 20), (_game.Get<Savegame>().Id, desk.UpgradeModel.Level.Value));
    }

    [Fact]
    public void ABankOfAnotherLayoutKeepsAllThatStillHasAPlace()
    {
        // Taken before the damage, then corrected only where a level must be lost: everything else
        // has to survive unchanged.
        var expected = Levels;
        var (changed, lost) = (Areas[0], Areas.Single(area => area.Area == AreaId.MainHall));
        expected[(changed.Area, changed.ComponentSavegames[0].Id)] = 0;
        expected[(changed.Area, changed.ComponentSavegames[1].Id)] = 0;
        foreach (var component in lost.ComponentSavegames)
            expected[(lost.Area, component.Id)] = 0;

        // The damage: an id that no component has, a negative level, an area without a record, an
        // area recorded twice, and desk cash for an unknown area. The first three put the
        // components concerned at level 0, the others must change nothing.
        changed.ComponentSavegames[0].Id = 99;
        changed.ComponentSavegames[1].Level = -7;
        Areas.Remove(lost);
        Areas.Add(changed);
        Bank.CashStorageDataComponentCollectionSavegame!.Savegames.Add(new() { AreaId = (AreaId)99 });
        _game.Restart();

        Assert.Equal(expected, Levels);
    }

    [Fact]
    public void DeskCashThatIsNoNumberDoesNotStopTheEarning()
    {
        Assert.NotEmpty(Bank.CashStorageDataComponentCollectionSavegame!.Savegames);
        foreach (var desk in Bank.CashStorageDataComponentCollectionSavegame.Savegames)
            desk.Amount = double.NaN;
        _game.Restart();

        // A sum with NaN is NaN and never greater than zero, so this would time out if one desk's
        // amount reached the balance.
        _game.RunUntil(() => _game.AmountOf(GameItemType.Cash) > 0, timeoutSeconds: 120);
    }

    [Fact]
    public void ManagersAndTheMilestoneAreBroughtIntoRange()
    {
        var (strong, weak) = (Data.ManagerSystemSavegame.Managers[0], Data.ManagerSystemSavegame.Managers[1]);
        (strong.Level, strong.Rank, weak.Level, weak.Rank) = (9999, 99, -7, 0);
        Data.QuestSavegame.Milestone = 99;
        _game.Restart();

        (strong, weak) = (Data.ManagerSystemSavegame.Managers[0], Data.ManagerSystemSavegame.Managers[1]);
        // The bounds shut out the stored 9999 and 99 as well as a fall back to 1.
        Assert.InRange(strong.Level, 2, 9998);
        Assert.InRange(strong.Rank, 2, 98);
        Assert.Equal((0, 1, 1), (weak.Level, weak.Rank, Data.QuestSavegame.Milestone));
    }
}
