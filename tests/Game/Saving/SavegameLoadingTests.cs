/*
 * Feeds sound, damaged and random savegames to the loader and checks which game comes out, what is
 * logged and what becomes of the files. Tests of the text alone call LoadFromText, which answers a
 * refusal with null and one logged error that names the reason. Tests of the files write the main
 * file and the backup past the rig's disk, open the rig so that one of them is chosen, and mostly
 * save afterwards to see where a file that did not load has gone. TakeErrors hands over what was
 * logged, so a test that expects errors has to take them.
 */
using System.Text;
using CountingHouse.App.Saving.Loading;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Loading;
using CsCheck;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Game.Saving;

public sealed class SavegameLoadingTests : IDisposable
{
    /// <summary>
    /// Path of the item list for SelectToken. The damages below add an index to reach one item, or
    /// replace the list as a whole.
    /// </summary>
    private const string Items = "Data.GameItemCollectionSavegame.GameItemSavegames";

    private readonly SavegameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The reason tells how far a load got: parsing, then the version, then migration, then
    /// building the savegame. Version 20 is refused as too high although its Data is nonsense too,
    /// so the version is judged first. A current document without Data fails in migration, while
    /// one whose Data is null passes it and fails at creation.
    /// </summary>
    [Theory]
    [InlineData("", LoadErrorReason.JsonParsing)]
    [InlineData("[19]", LoadErrorReason.JsonParsing)]
    [InlineData("""{"Data":{}}""", LoadErrorReason.NoVersion)]
    [InlineData("""{"Version":"new"}""", LoadErrorReason.NoVersion)]
    [InlineData("""{"Version":20,"Data":"?"}""", LoadErrorReason.SavegameVersionTooHigh)]
    [InlineData("""{"Version":19}""", LoadErrorReason.MigrationError)]
    [InlineData("""{"Version":-3,"Data":{}}""", LoadErrorReason.MigrationError)]
    [InlineData("""{"Version":12,"Data":{}}""", LoadErrorReason.MigrationError)]
    [InlineData("""{"Id":"a","Version":19,"Data":null}""", LoadErrorReason.SavegameCreationError)]
    [InlineData("""{"Id":"a","Version":19,"Data":{}}""", LoadErrorReason.SavegameCreationError)]
    [InlineData("""{"Id":"a","Version":19,"Data":"AAAA"}""", LoadErrorReason.SavegameCreationError)]
    [InlineData("""{"Version":7,"ResetHistorySavegame":3,"Data":{}}""", LoadErrorReason.Unknown)]
    public void WhatIsNoSavegameIsRefusedWithItsReason(string text, LoadErrorReason reason) =>
        AssertRefused(text, reason);

    /// <summary>
    /// These documents parse and carry the current version, so only the checks made while the
    /// savegame is created can refuse them.
    /// </summary>
    [Fact]
    public void ADocumentThatNoGameCouldBeBuiltOnIsRefused()
    {
        (string Path, JToken Value)[] damages =
        [
            ("Data.QuestSavegame", JValue.CreateNull()),
            ("Data.QuestSavegame.ActiveQuests", JValue.CreateNull()),
            ("Data.QuestSavegame.ActiveQuests", new JArray(JValue.CreateNull())),
            ("Data.RateUsSavegame", new JObject { ["Unheard"] = 1 }),
            ("Data.TutorialCollectionSavegame", new JObject()),
            ("Data.TutorialCollectionSavegame.Savegames[1].TutorialId", 1),
            ("Data.GameWorldSavegame.CurrentStage", -1),
            ("Data.GameWorldSavegame.CurrentStage", 3),
            ("Data.GameWorldSavegame.StageSavegame.Stage", 0),
            (Items, new JArray()),
            ($"{Items}[1].Id", 0),
            ($"{Items}[1].GameItemType", 0),
            ($"{Items}[1].GameItemType", 3),
        ];
        // Edited builds a new document on each call, so a damage stands alone and cannot hide
        // behind an earlier one. A path that matches nothing would end the test with a null
        // reference.
        foreach (var (path, value) in damages)
            AssertRefused(
                _rig.Edited(tree => tree.SelectToken(path)!.Replace(value)),
                LoadErrorReason.SavegameCreationError
            );

        // The sections come from the fields by reflection, so a new one is covered without a
        // change here. It must have the same name in the JSON: otherwise Remove takes nothing
        // away, the document loads and the assertion fails.
        foreach (var section in typeof(SavegameData).GetFields())
            AssertRefused(
                _rig.Edited(tree => ((JObject)tree["Data"]!).Remove(section.Name)),
                LoadErrorReason.SavegameCreationError
            );
    }

    [Fact]
    public void ADamagedMainFileGivesWayToTheBackupInSilenceAndIsKept()
    {
        // The main file's game has 2 and the backup's 7, so the amount tells which was loaded. The
        // copy keeps the sound bytes intact while one bit is flipped 200 bytes before the end; the
        // other damages are an empty file, a missing tail, zeros, a version too high and empty
        // data.
        var sound = Encoding.UTF8.GetBytes(_rig.Stored(_rig.NewGame(cash: 2)));
        var flipped = sound.ToArray();
        flipped[^200] ^= 1;
        byte[][] damaged =
        [
            [],
            sound[..^40],
            new byte[sound.Length],
            flipped,
            Encoding.UTF8.GetBytes(_rig.Edited(tree => tree["Version"] = 20)),
            Encoding.UTF8.GetBytes(_rig.Edited(tree => tree["Data"] = new JObject())),
        ];
        File.WriteAllText(_rig.BackupPath, _rig.Stored(_rig.NewGame(cash: 7)));

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(_rig.MainPath, bytes);
            _rig.CrashAndOpen();
            // Saving puts the running game into the main file, so the 7 read from there shows both
            // that the backup was loaded and that the damaged file no longer stands in the way.
            _rig.Scheduler.SaveAll();
            Assert.Equal(7, _rig.Read(_rig.MainPath).Cash().Amount);
        }

        // Compares in order and byte for byte. The rejected files are sorted by name, so their
        // names have to sort in the order in which the files were rejected.
        Assert.Equal(damaged, _rig.RejectedFiles.Select(File.ReadAllBytes));
    }

    /// <summary>
    /// With -60 the main file is a minute older and the backup's 7 wins; with 60 the main file's 2
    /// wins. Equal times go to the main file.
    /// </summary>
    [Theory]
    [InlineData(-60, 7)] // the main file has failed to be written for a minute, the backup has not
    [InlineData(60, 2)]
    [InlineData(0, 2)]
    public void OfTwoFilesThatLoadTheOneSavedLaterIsTaken(int mainLaterBySeconds, double cash)
    {
        var saved = DateTime.UtcNow.AddHours(-1);
        File.WriteAllText(_rig.MainPath, _rig.Stored(_rig.NewGame(cash: 2)));
        File.WriteAllText(_rig.BackupPath, _rig.Stored(_rig.NewGame(cash: 7)));
        // The times are set after both writes, since writing a file would renew its time.
        File.SetLastWriteTimeUtc(_rig.MainPath, saved.AddSeconds(mainLaterBySeconds));
        File.SetLastWriteTimeUtc(_rig.BackupPath, saved);

        _rig.Open();

        Assert.Equal(cash, _rig.Running.Cash().Amount);
        Assert.Empty(_rig.RejectedFiles);
    }

    [Fact]
    public void ABackupSavedLaterThatDoesNotLoadGivesWayToTheMainFileAndIsKept()
    {
        var broken = _rig.Edited(tree => tree["Data"] = new JObject());
        File.WriteAllText(_rig.MainPath, _rig.Stored(_rig.NewGame(cash: 2)));
        File.WriteAllText(_rig.BackupPath, broken);
        // Five minutes back makes the backup, written just now, the later one, so it is the first
        // choice and its failure has to lead back to the main file.
        File.SetLastWriteTimeUtc(_rig.MainPath, DateTime.UtcNow.AddMinutes(-5));

        _rig.Open().Scheduler.SaveAll();

        Assert.Equal(2, _rig.Read(_rig.BackupPath).Cash().Amount);
        Assert.Equal(broken, File.ReadAllText(Assert.Single(_rig.RejectedFiles)));
    }

    [Fact]
    public void WhenNeitherFileLoadsBothOutliveTheNewGame()
    {
        var tooNew = _rig.Edited(tree => tree["Version"] = 20);
        File.WriteAllText(_rig.MainPath, tooNew);
        File.WriteAllText(_rig.BackupPath, tooNew);

        // Sixteen seconds take in the backup's first timed write at 15, so the new game, whose
        // cash is 0, has replaced both files by the time they are looked at.
        _rig.Open().Run(16);

        Assert.Contains(
            "SavegameVersionTooHigh Savegame version 20 is too high to migrate. Max version: 19.",
            Assert.Single(_rig.TakeErrors()).Message
        );
        Assert.Equal(0, _rig.Read(_rig.BackupPath).Cash().Amount);
        Assert.Equal([tooNew, tooNew], _rig.RejectedFiles.Select(File.ReadAllText));
    }

    [Fact]
    public void AFileThatCanBeNeitherReadNorMovedIsNotOverwritten()
    {
        var precious = _rig.Stored(_rig.NewGame(cash: 9));
        File.WriteAllText(_rig.MainPath, precious);
        // Every step on this path fails, so the loader can neither read the file nor move it
        // aside. The test's own File calls do not pass through the rig's disk and still see the
        // content.
        _rig.Disk.Fails = (_, path) => path == _rig.MainPath;

        _rig.Open().Scheduler.SaveAll();

        Assert.Equal(precious, File.ReadAllText(_rig.MainPath));
        Assert.Equal(2, _rig.TakeErrors().Count);

        // Once the disk works again, the next save first moves the unread file aside and only then
        // writes the new game, whose id the main file must carry.
        _rig.Disk.Fails = (_, _) => false;
        _rig.Scheduler.SaveAll();

        Assert.Equal(precious, File.ReadAllText(Assert.Single(_rig.RejectedFiles)));
        Assert.Equal(_rig.Running.Id, _rig.Read(_rig.MainPath).Id);
    }

    [Fact]
    public void ADiskThatCannotSayWhetherThereAreFilesHasNoneOverwritten()
    {
        var precious = _rig.Stored(_rig.NewGame(cash: 9));
        File.WriteAllText(_rig.MainPath, precious);
        File.WriteAllText(_rig.BackupPath, precious);
        // Only the question whether a file exists fails. Taking that failure for an absent file
        // would let the next save overwrite both games.
        _rig.Disk.Fails = (step, _) => step == FileStep.Find;

        _rig.Open();
        Assert.NotEmpty(_rig.TakeErrors());
        _rig.Disk.Fails = (_, _) => false;
        _rig.Scheduler.SaveAll();

        Assert.Equal([precious, precious], _rig.RejectedFiles.Select(File.ReadAllText));
    }

    [Fact]
    public void TheRealDiskTellsAnErrorFromAnAbsentFile()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link takes a privilege there.");
        var disk = new DiskFileSystem();
        var loop = Path.Combine(_rig.Platform.DataFolder, "loop");
        Assert.False(disk.Exists(Path.Combine(loop, "file")));

        // A link that points to itself can never be resolved, so asking for a file below it is an
        // error. The same path gave plain false above, when nothing was there.
        File.CreateSymbolicLink(loop, loop);

        Assert.Throws<IOException>(() => disk.Exists(Path.Combine(loop, "file")));
    }

    [Fact]
    public void AFlippedBitAnywhereGivesTheSameGameOrALoadError()
    {
        var savegame = _rig.NewGame(cash: 123456);
        var json = _rig.Json(savegame);
        var stored = _rig.Stored(savegame).ToCharArray();

        // The shift stays between 0 and 6, so one of the low seven bits changes: index 9 gives 9 %
        // 7 = 2 and the mask 4. Steps of three reach all seven bits in turn. The second XOR with
        // the same mask restores the character before the next round.
        for (var index = 0; index < stored.Length; index += 3)
        {
            var bit = (char)(1 << (index % 7));
            stored[index] ^= bit;
            if (_rig.Loader.LoadFromText(new string(stored)) is { } loaded)
                Assert.Equal(json, _rig.Json(loaded));
            else
                AssertOneLoadError();
            stored[index] ^= bit;
        }
    }

    [Fact]
    public void GarbageOnlyEverGivesALoadError()
    {
        var token = Gen.OneOf(
            "{",
            "}",
            "[",
            "]",
            ":",
            ",",
            "\"Version\"",
            "\"Data\"",
            "19",
            "1e999",
            "null",
            "\"",
            "{0}"
        );
        // Three kinds of text: arbitrary strings, 1 to 12 JSON fragments joined without regard to
        // grammar, and well-formed documents with versions around the current 19 whose data is
        // random bytes in Base64.
        var garbage = Gen.OneOf(
            Gen.String,
            token.Array[1, 12].Select(string.Concat),
            Gen.Select(
                Gen.Int[8, 21],
                Gen.Byte.Array,
                (version, bytes) => $$"""{"Version":{{version}},"Data":"{{Convert.ToBase64String(bytes)}}"}"""
            )
        );

        // Draws one array of 300 texts. The text is the assertion's message, so a failure shows
        // which one was loaded.
        foreach (var text in garbage.Array[300].Single())
        {
            Assert.True(_rig.Loader.LoadFromText(text) is null, text);
            AssertOneLoadError();
        }
    }

    [Fact]
    public void TheSavegameChannelPassesOnlyErrorsOnAndThoseBehindItsPrefix()
    {
        var log = new CountingHouse.Tests.Services.Store.RecordingLogger();
        var channel = new SavegameLogger(log);

        channel.Trace("traced");
        channel.Info("told");
        channel.Warning("[CloudSave] Dropping upload attempt: Other upload already in progress!");
        channel.Error("failed {0}", 1);
        channel.Error("failed with", new IOException("disk"));
        channel.Error(new IOException("bare"));

        // The recorder shows the template with {0} unfilled. An exception logged without a text of
        // its own passes on without the prefix.
        Assert.Equal(
            [
                (LogLevel.Error, "[Savegame] failed {0}"),
                (LogLevel.Error, "[Savegame] failed with / disk"),
                (LogLevel.Error, "bare / bare"),
            ],
            log.Lines
        );
    }

    /// <summary>
    /// Single also rules out a second error. The space after the reason keeps a longer name that
    /// starts alike from matching.
    /// </summary>
    private void AssertRefused(string text, LoadErrorReason reason)
    {
        Assert.Null(_rig.Loader.LoadFromText(text));
        Assert.Contains($"{reason} ", Assert.Single(_rig.TakeErrors()).Message);
    }

    /// <summary>
    /// Accepts whichever reason applies, as a random damage may fail at any stage. Taking the error
    /// also leaves the log empty for the next round of the caller's loop.
    /// </summary>
    private void AssertOneLoadError() =>
        Assert.Matches(
            $@"\b({string.Join('|', Enum.GetNames<LoadErrorReason>())}) ",
            Assert.Single(_rig.TakeErrors()).Message
        );
}
