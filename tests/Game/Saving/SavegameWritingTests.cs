/*
 * Checks when the running game is written to the main file and the backup, and that a write which
 * fails or is overtaken costs no stored game. Each test starts with an opened rig and an empty log
 * of errors, changes the cash, and then lets time pass, pauses, quits or calls the scheduler.
 * StoredCash reads both files back through the loader, so it shows what a later start would find.
 * Tests with worker threads wait for the workers before they judge the log, because a write that a
 * newer one overtakes is logged as cancelled.
 */
using CountingHouse.App.Saving.Files;
using CountingHouse.App.Settings;
using CountingHouse.App.Time;

namespace CountingHouse.Tests.Game.Saving;

public sealed class SavegameWritingTests : IDisposable
{
    private readonly SavegameRig _rig = new SavegameRig().Open();

    private (double Main, double Backup) StoredCash =>
        (_rig.Read(_rig.MainPath).Cash().Amount, _rig.Read(_rig.BackupPath).Cash().Amount);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheMainFileIsWrittenAfterFiveSecondsThenEveryTenAndTheBackupEveryFifteen()
    {
        List<string> writes = [];
        var start = _rig.Clock.Elapsed;
        _rig.Scheduler.OnBeforeSaving.Subscribe(_ => writes.Add("stamp"));
        // The hook only watches, as it returns false for every step. A file's move is the last
        // step of its write, so it marks the moment the new text is in place; the name keeps the
        // moves of other files out.
        _rig.Disk.Fails = (step, path) =>
        {
            if (step == FileStep.Move && path.Contains("savegame"))
                writes.Add(
                    $"{(_rig.Clock.Elapsed - start).TotalSeconds:0} {(path.Contains("bkp") ? "backup" : "main")}"
                );
            return false;
        };

        _rig.Run(31);

        // The entries are sorted as text, which puts \"5 main\" last. No \"stamp\" is among them,
        // so timed writes do not call OnBeforeSaving.
        Assert.Equal(["15 backup", "15 main", "25 main", "30 backup", "5 main"], writes.Order());
        Assert.Equal(_rig.Get<IStoredSettings>().SavegameId, _rig.Read(_rig.MainPath).Id);
    }

    [Fact]
    public void PauseAndQuitReturnWithBothFilesCurrent()
    {
        // On worker threads a pause or quit could return before the disk is done. The files are
        // therefore read straight after each call, without running the loop.
        _rig.Platform.UsesWorkerThreads = true;
        _rig.Run(1);

        _rig.Running.Cash().Amount = 1;
        _rig.Loop.SetPaused(true);
        Assert.Equal((1, 1), StoredCash);
        Assert.Equal(_rig.Clock.UtcNow, _rig.Read(_rig.MainPath).Data.ApplicationTimeSavegame.LastSavedTimeStamp.Time);

        _rig.Running.Cash().Amount = 2;
        _rig.Loop.Quit();
        Assert.Equal((2, 2), StoredCash);

        // The pause's write, if its worker had not begun by the time that the quit's overtook it.
        Assert.True(_rig.Platform.WaitForWorkers(TimeSpan.FromSeconds(30)));
        _rig.Get<ISavegameFileWriter>().Flush();
        Assert.All(_rig.TakeErrors(), IsCancellation);
        // Read once more after the workers have ended: a late write from the pause must not put 1
        // back over the 2 that the quit stored.
        Assert.Equal((2, 2), StoredCash);
    }

    private static void IsCancellation(LogEntry error) =>
        Assert.Contains(nameof(OperationCanceledException), error.Message);

    [Fact]
    public void NothingIsSavedWhileSuspendedAndEverythingOnResuming()
    {
        _rig.Scheduler.Suspend();
        _rig.Running.Cash().Amount = 3;
        // Long enough for the main file's writes at 5 and 15 seconds and the backup's at 15, and
        // the pause would save as well. That no file appears shows that the suspension holds back
        // both ways.
        _rig.Run(16);
        _rig.PauseFor(TimeSpan.FromSeconds(1));
        Assert.Empty(Directory.GetFiles(_rig.Platform.DataFolder, "savegame*"));

        // Resuming saves at once; the loop does not run before the files are read.
        _rig.Scheduler.Resume();

        Assert.Equal((3, 3), StoredCash);
    }

    [Theory]
    [InlineData(FileStep.Create)]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Flush)]
    [InlineData(FileStep.Move)]
    public void AWriteThatFailsAtAnyStepLeavesTheOldGame(FileStep failing)
    {
        _rig.Running.Cash().Amount = 1;
        _rig.Scheduler.SaveAll();
        _rig.Running.Cash().Amount = 2;
        // The game with 1 is stored by now. The quit then tries to store 2 in both files and fails
        // at the same step for each, hence two errors, and neither file may be lost or left half
        // written.
        _rig.Disk.Fails = (step, path) => step == failing && path.Contains("savegame");

        _rig.Loop.Quit();
        _rig.CrashAndOpen();

        Assert.Equal(2, _rig.TakeErrors().Count);
        Assert.Equal(1, _rig.Running.Cash().Amount);
        Assert.Equal((1, 1), StoredCash);
        Assert.Empty(_rig.RejectedFiles);
        _rig.Disk.Fails = (_, _) => false;
    }

    [Fact]
    public void TimersOutliveAFullDisk()
    {
        _rig.Disk.Fails = (step, _) => step == FileStep.Write;
        _rig.Run(16);
        // The main file at 5 and 15 seconds and the backup at 15 make three failed writes.
        Assert.Equal(3, _rig.TakeErrors().Count);

        _rig.Disk.Fails = (_, _) => false;
        _rig.Running.Cash().Amount = 4;
        // From 16 to 31 seconds the main file is due at 25 and the backup at 30, so both hold 4
        // only if the timers went on after their failures.
        _rig.Run(15);

        Assert.Equal((4, 4), StoredCash);
    }

    [Fact]
    public void AThrowingSubscriberStopsNeitherTheOthersNorTheSave()
    {
        using var thrower = _rig.Scheduler.OnBeforeSaving.Subscribe(_ => throw new InvalidOperationException("stamp"));
        // Subscribed after the one that throws, and counts its calls in the cash: two saves give
        // 2, so it is called once for a save and not once for each file.
        _rig.Scheduler.OnBeforeSaving.Subscribe(_ => _rig.Running.Cash().Amount++);

        _rig.Scheduler.SaveAll();
        _rig.Scheduler.SaveAll();

        Assert.Equal((2, 2), StoredCash);
        Assert.Equal(2, _rig.TakeErrors().Count);
    }

    [Fact]
    public void ALoadSeesTheLastOfManyWritesOnRealThreads()
    {
        _rig.Platform.UsesWorkerThreads = true;
        var texts = Enumerable.Range(1, 40).Select(cash => _rig.Stored(_rig.NewGame(cash))).ToList();

        foreach (var batch in texts.Chunk(8))
        {
            foreach (var text in batch)
                _rig.Get<ISavegameFileWriter>().WriteSavegame(text);
            // The load must wait for the batch's writes or see their text in some other way, since
            // it has to give the eighth text although nothing here waits for the workers.
            Assert.Equal(batch[^1], _rig.Stored(_rig.Loader.LoadLocal()));
        }
        // What the workers log is looked at once the last of them has ended, not while some may still be starting.
        Assert.True(_rig.Platform.WaitForWorkers(TimeSpan.FromSeconds(30)));
        _rig.Run(0.1);
        // The writes that a later one overtook before they began, if the workers were slow enough to let it.
        Assert.All(_rig.TakeErrors(), IsCancellation);
        Assert.Equal(texts[^1], _rig.Stored(_rig.Loader.LoadLocal()));
    }

    [Fact]
    public void AWriteOvertakenBeforeItBeganIsLoggedAsCancelledAndTheNewerTextIsStored()
    {
        // While this queue is set, background work is collected in it instead of run. Both writes
        // are therefore requested before either begins, which makes the overtaking certain rather
        // than a matter of timing.
        var held = _rig.Platform.HeldBackgroundWork = new();
        var (older, newer) = (_rig.Stored(_rig.NewGame(1)), _rig.Stored(_rig.NewGame(2)));
        var writer = _rig.Get<ISavegameFileWriter>();

        writer.WriteSavegame(older);
        writer.WriteSavegame(newer);
        _rig.Platform.HeldBackgroundWork = null;
        // Run in the order of request: the older work finds itself overtaken and ends as
        // cancelled, then the newer one writes its text.
        while (held.TryDequeue(out var work))
            work();
        _rig.Run(0.1);

        Assert.Equal(newer, _rig.Stored(_rig.Loader.LoadLocal()));
        Assert.Contains(nameof(OperationCanceledException), Assert.Single(_rig.TakeErrors()).Message);
    }
}
