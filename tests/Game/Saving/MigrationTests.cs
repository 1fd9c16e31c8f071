/*
 * Checks how savegames of older versions reach the current one, both through the loader and step
 * by step on the JSON tree. Version8 is the common input: tests vary it by replacing text, then
 * load it or pass it to Migrated, which runs just the named steps. Files from version 8 on keep
 * their progress, while earlier ones become a new game with an entry in the reset history. The
 * last tests cover the service that chains the steps: a gap in their numbers and a step that
 * fails.
 */
using CountingHouse.App.Saving.Loading;
using CountingHouse.App.Saving.Migrating;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Game.Saving;

public sealed class MigrationTests : IDisposable
{
    private const string Never = """{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00"}""";

    /// <summary>
    /// Four dollar signs make four braces the mark of an inserted value, so the shorter runs of
    /// braces in the JSON stay literal. OutdatedSavegameTests writes the same text to disk and
    /// plays it, so a change here affects both classes.
    /// </summary>
    internal const string Version8 = $$$$"""
        {"Id":"old","Version":8,"MetaDataSavegame":null,
        "ResetHistorySavegame":{"ResetEntries":[{"CreatedAtUtc":"2020-01-01T00:00:00Z","FromVersion":6,"ToVersion":7}]},
        "Data":{
          "SessionSavegame":{"OverallPlayTimeTicks":36000000000000000,"SessionStartTimestampTicks":637134336001234567},
          "ApplicationTimeSavegame":{"LastSavedTimeStamp":{"Serialized":0}},
          "GameItemCollectionSavegame":{"GameItemSavegames":[
            {"Id":0,"GameItemType":0,"SubType":0,"Amount":500.5},
            {"Id":1,"GameItemType":1,"SubType":0,"Amount":0.0},
            {"Id":2,"GameItemType":2,"SubType":0,"Amount":0.0}]},
          "FeatureUnlockCollectionSavegame":{"FeatureUnlockSavegames":[
            {"Feature":1,"SubType":0,"IsUnlocked":true},{"Feature":2,"SubType":0,"IsUnlocked":true}]},
          "GameWorldSavegame":{"CurrentStage":0,"StageCollectionSavegame":{"Cities":[
            {"Stage":0,"IsUnlocked":true,"SessionSavegame":{{{{Never}}}},"RegionCollectionSavegame":{"Savegames":[
              {"Stage":0,"Region":0,"IsUnlocked":true,"IdleCashSavegame":{"IdleCashPerSecond":2.0},
               "AreaCollectionSavegame":{"Savegames":[
                {"Stage":0,"Region":0,"Area":1,"IsUnlocked":true,"ExpansionSavegame":{"Level":0,"DurationSavegame":{{{{Never}}}}},
                 "ComponentSavegames":[{"Id":3,"Level":20},{"Id":5,"Level":0}]}]}}]}},
            {"Stage":1,"RegionCollectionSavegame":{"Savegames":[]}}]}},
          "RateUsSavegame":{},"WhatsNewSavegame":{"SeenUpdates":{}},"AdCampaignSavegame":{"DurationSavegame":{{{{Never}}}}},
          "TutorialCollectionSavegame":{"Savegames":[{"TutorialId":1,"State":2,"CurrentStepIndex":9}]},
          "FirstTimeProgressionCollectionSavegame":{"Savegames":[]},
          "RewardedVideoStatisticsCollectionSavegame":{"Statistics":[]},
          "IapPackageCollectionSavegame":{},"IgpPackageCollectionSavegame":{}
        }}
        """;

    private readonly SavegameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EveryVersionFromEightKeepsItsProgress()
    {
        // The tree is carried through the loop and moves on by one step each time. Version 8 is
        // loaded as it stands; version 12, for example, is the text after steps 9 to 12, and the
        // loader has to do 13 to 19. Each starting point must give the same result.
        var tree = new JsonMigrationObject(Version8);
        for (var version = 8; version <= 19; version++)
        {
            // The version is set by hand after the step, because the loader goes by it to choose
            // the steps that remain.
            if (version > 8)
                Apply(version, tree).Set("Version", version);

            var savegame = _rig.Loader.LoadFromText(tree.ToString())!;

            var data = savegame.Data;
            var stage = data.GameWorldSavegame.StageSavegame;
            Assert.Equal(
                ("old", 19, 500.5, 1225.0),
                (savegame.Id, savegame.Version, savegame.Cash().Amount, savegame.Item(10).Amount)
            );
            // Three separate records name the bank, and they have to agree after the move.
            Assert.All(
                [data.GameWorldSavegame.CurrentStage, stage.Stage, data.QuestSavegame.ActiveStageId],
                bank => Assert.Equal(StageId.Stage_1, bank)
            );
            Assert.Equal(
                20,
                stage
                    .RegionCollectionSavegame!
                    .Savegames[0]
                    .AreaCollectionSavegame
                    .Savegames[0]
                    .ComponentSavegames[0]
                    .Level
            );
            Assert.True(stage.HasSeenStageFeedback);
            // The quest's play time starts from the OverallPlayTimeTicks of the old file, not from
            // zero.
            Assert.Equal(36000000000000000, data.QuestSavegame.StartPlaytimeTicks);
            // This odd number is above 2^53, so it would come back changed if any step passed it
            // through a double.
            Assert.Equal(637134336001234567, data.SessionSavegame.SessionStartTimestampTicks);
            Assert.Equal(1, data.PlayerStatisticsSavegame.AmountOfGameSessions);
            Assert.Equal(
                [true, true, true, true, false, true, false],
                data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames.Select(flag => flag.IsUnlocked)
            );
        }

        // Reads the tree and not the loaded savegame, because the loader fills in missing records.
        // The steps alone must leave the items of the table, in its order.
        var migratedItems = JObject.Parse(tree.ToString()).SelectToken("$..GameItemSavegames")!.ToObject<GameItem[]>();
        Assert.Equal(_rig.Get<IGameItemData>().All(), migratedItems);
    }

    [Fact]
    public void EveryEarlierVersionBecomesANewGameThatRemembersTheReset()
    {
        for (var version = 1; version <= 7; version++)
        {
            var old = Version8.Replace("\"Version\":8", $"\"Version\":{version}");
            // Main file and backup get the same old text, so the result does not depend on which
            // of them is read.
            File.WriteAllText(_rig.MainPath, old);
            File.WriteAllText(_rig.BackupPath, old);

            var savegame = _rig.Loader.LoadLocal();

            (int, int)[] resets = version < 6 ? [(6, 19)] : [(6, 7), (version, 19)];
            // Below version 6 the stored history is dropped and the reset counts as one from 6, so
            // version 3 gives only (6, 19). Version 7 keeps its (6, 7) and adds (7, 19).
            Assert.Equal(
                resets,
                savegame.ResetHistorySavegame!.ResetEntries!.Select(entry => (entry.FromVersion, entry.ToVersion))
            );
            Assert.Equal(0, savegame.Cash().Amount);
        }
    }

    /// <summary>
    /// The history may be absent, null, or an object with null entries. In each case the reset of a
    /// version 7 file has to create the list and put its one entry there.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\"ResetHistorySavegame\":null,")]
    [InlineData("\"ResetHistorySavegame\":{\"ResetEntries\":null},")]
    public void AResetNeedsNoEarlierHistory(string history) =>
        Assert.Single(
            _rig.Loader.LoadFromText($$$"""{"Version":7,{{{history}}}"Data":{}}""")!.ResetHistorySavegame!.ResetEntries!
        );

    /// <summary>
    /// The tutorial's state is changed from 2 to 3 for this test. The old text has two feature
    /// flags, so the one at index 2 is added by the step under test.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(10, false)]
    public void OnlyTheOldestStepCountsASkippedTutorial(int step, bool isUnlocked) =>
        Assert.Equal(
            isUnlocked,
            (bool)
                Migrated(Version8.Replace("\"State\":2", "\"State\":3"), step)
                    .SelectToken("$..FeatureUnlockSavegames[2].IsUnlocked")!
        );

    /// <summary>
    /// The levels in the old text are 20 and 0, which makes 2 * 20 = 40, and the skipped bank adds
    /// 1231. This is the amount after step 13 only: step 15 computes it anew, and the full run ends
    /// at 1225.
    /// </summary>
    [Fact]
    public void ReputationStartsAtTwoForEachLevelPlusTheSkippedBank() =>
        Assert.Equal(40 + 1231, Amount(Migrated(Version8, 10, 11, 12, 13), id: 10));

    /// <summary>
    /// The last two cases differ only in the component's id, yet 4 * 6 becomes 4 * 7, so the
    /// results are 1497 and 1505: ranks depend on the component as well as on its level.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 45, 70)]
    [InlineData(0, 2, 3, 45, 74)]
    [InlineData(1, 3, 9, 140, 1151 + 2 * (140 + 9 + 4 * 6))]
    [InlineData(1, 3, 8, 140, 1151 + 2 * (140 + 9 + 4 * 7))]
    public void ReputationIsRecomputedFromEachComponentsRanks(int bank, int area, int id, int level, int reputation)
    {
        var tree = Migrated(
            Version8
                .Replace("\"Area\":1", $"\"Area\":{area}")
                .Replace("\"Id\":3,\"Level\":20", $"\"Id\":{id},\"Level\":{level}"),
            10,
            11,
            12,
            13
        );
        // The bank is set only now, because the StageSavegame member does not exist in the version
        // 8 text and comes from the steps before.
        tree.SelectToken("$..StageSavegame.Stage")!.Replace(bank);

        Assert.Equal(reputation, Amount(Migrated(tree.ToString(), 15), id: 10));
    }

    /// <summary>
    /// The second and third case lie on either side of a threshold: from 5129.9 to 5130 the regular
    /// keys rise from 14 to 18, while the premium ones stay at 2.
    /// </summary>
    [Theory]
    [InlineData(3102, 0, 0)]
    [InlineData(5129.9, 14, 2)]
    [InlineData(5130, 18, 2)]
    [InlineData(1e6, 100, 25)]
    public void ReputationIsPaidBackInKeys(double reputation, int regular, int premium)
    {
        var tree = Migrated(Version8, 12);
        // The old text has three items; the fourth, at index 3, is the reputation that the steps
        // add.
        tree.SelectToken("$..GameItemSavegames[3].Amount")!.Replace(reputation);

        tree = Migrated(tree.ToString(), 17);

        Assert.Equal((regular, premium), (Amount(tree, id: 50), Amount(tree, id: 51)));
    }

    [Fact]
    public void ImageCacheFilesAreRepairedAndBadOnesSkipped()
    {
        var cache = Directory
            .CreateDirectory(Path.Combine(_rig.Platform.DataFolder, "zentrik.remote-shop", "assets-cache"))
            .FullName;
        string[] texts =
        [
            "not json",
            """{"CacheDataPath":"x"}""",
            """{"CacheDataPath":"/old/zentrik.remote-shop/assets-cache/a","IsBroken":true}""",
        ];
        var paths = texts.Select((_, index) => Path.Combine(cache, $"{index}.meta")).ToArray();
        foreach (var (path, text) in paths.Zip(texts))
            File.WriteAllText(path, text);

        // An empty tree is enough, since the effect checked here is on the files in the data
        // folder.
        Migrated("{}", 18);

        // The text that is no JSON and the entry whose path lies outside the cache folder stay
        // exactly as they were. Only the third is rewritten: its path loses the part before the
        // shop's folder and its broken mark is cleared.
        Assert.Equal(texts[..2], paths[..2].Select(File.ReadAllText));
        var repaired = JObject.Parse(File.ReadAllText(paths[2]));
        Assert.Equal(
            ("zentrik.remote-shop/assets-cache/a", false),
            ((string?)repaired["CacheDataPath"], (bool)repaired["IsBroken"]!)
        );
    }

    /// <summary>
    /// Chapter 95 comes down to 90 and keeps its step; in chapter 12 the chapter stays and step 25
    /// becomes 20.
    /// </summary>
    [Theory]
    [InlineData(95, 3, 90, 3)]
    [InlineData(12, 25, 12, 20)]
    public void BusinessModeIsLimitedToWhatExists(int chapter, int step, int keptChapter, int keptStep)
    {
        var old = JObject.FromObject(
            new { Data = new { BusinessModeSavegame = new { ChapterId = chapter, StepIndex = step } } }
        );

        Assert.Equal(
            [keptChapter, keptStep],
            Migrated(old.ToString(), 19).SelectTokens("Data.BusinessModeSavegame.*").Values<int>()
        );
    }

    [Fact]
    public void AGapInTheStepsStopsTheStart()
    {
        var steps = _rig.Get<IReadOnlyList<IMigration>>().Where(step => step.Number != 11).ToList();

        // The constructor checks the numbers, so a gap shows before any savegame is touched.
        var error = Assert.Throws<InvalidOperationException>(() =>
            new MigrationService(steps, _rig.Get<ICurrentSavegameVersionProvider>())
        );

        Assert.EndsWith("missing 11", error.Message);
    }

    [Fact]
    public void A_failed_run_names_its_versions_and_its_error_and_ends_with_a_line_break()
    {
        var service = new MigrationService(
            _rig.Get<IReadOnlyList<IMigration>>(),
            _rig.Get<ICurrentSavegameVersionProvider>()
        );
        ILoadError? error = null;

        // The file has no Data member, so a step throws. The service hands the exception on as a
        // load error instead of letting it escape, and the callback has run by the time Migrate's
        // chain returns.
        service
            .Migrate(new MigrationObject(new JsonMigrationObject("""{"Version":12}"""), 12))
            .Then(_ => { }, reason => error = reason);

        Assert.Equal(LoadErrorReason.MigrationError, error?.Reason);
        Assert.StartsWith(
            "Migration failed while migrating from version 12 to 19.\r\nSystem.ArgumentException: Missing [Data] property",
            error!.Description
        );
        Assert.EndsWith("\r\n", error.Description);
    }

    /// <summary>
    /// Finds the item by its id, so the order of the list does not matter.
    /// </summary>
    private static int Amount(JObject tree, int id) =>
        (int)tree.SelectToken($"$..GameItemSavegames[?(@.Id == {id})].Amount")!;

    /// <summary>
    /// Single also fails the test if a number is missing or used twice.
    /// </summary>
    private JsonMigrationObject Apply(int number, JsonMigrationObject tree) =>
        _rig.Get<IReadOnlyList<IMigration>>().Single(step => step.Number == number).Migrate(tree);

    /// <summary>
    /// Runs the steps in the order given, each on the result of the one before. Steps left out are
    /// not made up for, and the Version member is not updated here, so the caller must name every
    /// step the tested one relies on.
    /// </summary>
    private JObject Migrated(string json, params int[] steps) =>
        JObject.Parse(steps.Aggregate(new JsonMigrationObject(json), (tree, number) => Apply(number, tree)).ToString());
}
