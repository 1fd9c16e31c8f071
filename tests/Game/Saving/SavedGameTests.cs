/*
 * Follows saving, quitting, replacing and reloading through a running game on a file system that
 * can be made to fail. Marker tells which state is running: tests set it, restart or replace the
 * savegame, and read it again. Replacements that fail end in AssertStillRunningAndStored, which
 * checks memory, disk and the next restart.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Loading;

namespace CountingHouse.Tests.Game.Saving;

/// <summary>Saving in the whole game. The marker is a value that play does not change on its own.</summary>
public sealed class SavedGameTests : IDisposable
{
    private readonly FaultyFileSystem _disk = new();
    private readonly GameHarness _game = new();

    public SavedGameTests()
    {
        // The faulty disk has to be in place before Play, so that the game's file access goes
        // through it from the start.
        _game.Platform.Files = _disk;
        _game.Play();
        Marker = 1;
        _game.Get<ISavegameScheduler>().Resume();
    }

    /// <summary>
    /// Looks the savegame up on each use, so after a reload it reads the new instance and not the
    /// one it was set on.
    /// </summary>
    private double Marker
    {
        get => _game.Get<Savegame>().Data.PlayerStatisticsSavegame.TotalPlayerAdRevenue;
        set => _game.Get<Savegame>().Data.PlayerStatisticsSavegame.TotalPlayerAdRevenue = value;
    }

    private ISavegameStorageModel Storage => _game.Get<ISavegameStorageModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AQuitKeepsTheLatestStateAndStampsTheHeader()
    {
        _game.Run(1);
        Marker = 2;
        var quitAt = _game.Clock.UtcNow;

        _game.Restart(away: TimeSpan.FromHours(1));

        var header = _game.Get<Savegame>().MetaDataSavegame!;
        Assert.Equal(2, Marker);
        // The header has the time of the quit, not that of the start an hour later.
        Assert.Equal(quitAt, header.UpdatedAtUtc);
        Assert.Equal((quitAt - header.CreatedAtUtc).Ticks, header.PlayTimeTicks);
        // The count of a new game is -1, so the first start makes it 0 and the restart 1.
        Assert.Equal(1, _game.Get<ISessionPersistence>().SessionCount);
    }

    [Fact]
    public void AReplacementIsWhatRunsAfterTheReload()
    {
        _game.Platform.UsesWorkerThreads = true;
        var other = _game.Get<ISavegameLoaderService>().CreateNew();
        other.Data.PlayerStatisticsSavegame.TotalPlayerAdRevenue = 5;
        other.Data.SessionSavegame.SessionCount = 40;
        _game.Get<ISavegameScheduler>().Suspend();

        Storage.ReplaceLocal(_game.Get<ISavegameJsonParser>().ToJson(other));
        _game.WaitForBank();

        Assert.Equal((other.Id, 5), (_game.Get<Savegame>().Id, Marker));
        // The reload starts a session of its own, which adds one to the 40 stored.
        Assert.Equal(41, _game.Get<ISessionPersistence>().SessionCount);
    }

    [Fact]
    public void ATextThatDoesNotLoadChangesNothing()
    {
        var running = _game.Get<Savegame>();
        // Falling back to a new game would also get rid of the bad text, so that way out is made
        // to fail the test.
        _game
            .Get<ISavegameLifecycleProvider>()
            .OnLocalSavegameCreated.Subscribe(_ => Assert.Fail("A new game was made."));

        Storage.ReplaceLocal("");

        _game.ExpectError("JsonParsing");
        AssertStillRunningAndStored(running);
    }

    [Fact]
    public void AReplacementThatCannotBeWrittenChangesNothing()
    {
        var running = _game.Get<Savegame>();
        _disk.Fails = (step, path) => step == FileStep.Write && path.Contains("savegame.json");

        Storage.ResetLocal();

        Assert.Contains(_game.TakeErrors(), error => error.Message.Contains("keeping the running game"));
        // Writing must work again first, since the check below restarts the game and expects its
        // save to arrive.
        _disk.Fails = (_, _) => false;
        AssertStillRunningAndStored(running);
    }

    private void AssertStillRunningAndStored(Savegame running)
    {
        _game.WaitForBank();
        Assert.Same(running, _game.Get<Savegame>());
        var files = Directory.GetFiles(_game.Platform.DataFolder, "savegame*");
        // Main file and backup must both still have the running game's id, which is readable
        // because the envelope keeps it outside the packed data.
        Assert.Equal(2, files.Count(path => File.ReadAllText(path).Contains(running.Id)));

        // A new value that survives a restart shows that saving still works after the failed
        // replacement.
        Marker = 3;
        _game.Restart();
        Assert.Equal(3, Marker);
    }
}
