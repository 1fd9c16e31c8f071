/*
 * Pins down the stored form of a savegame: the plain JSON of the current version and the envelope
 * in which it is packed for disk. The tests take a savegame from text or from a new game, pass it
 * through the rig's loader and writer, and compare texts or values. Version19 is the reference for
 * the plain form, and the loader accepts both that and the envelope. Dates, extreme numbers,
 * cultures and missing headers are covered because a slip there would alter players' data without
 * an error.
 */
using System.Globalization;
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Game.Saving;

/// <summary>
/// A member added to, renamed in or removed from the savegame shows up in the comparison with
/// Version19.
/// </summary>
public sealed class SavegameFormatTests : IDisposable
{
    // Every member of the current version. If this no longer comes back as it is, players' files need a migration.
    private const string Version19 = """
        {"Id":"a","Version":19,
        "MetaDataSavegame":{"CreatedAtUtc":"2026-01-02T03:04:05.1234567Z","UpdatedAtUtc":"0001-01-01T00:00:00",
          "ClientVersionCreatedAt":"0.9","ClientBuildCreatedAt":"3","ClientVersion":"1.0","ClientBuild":"4","PlayTimeTicks":-5},
        "ResetHistorySavegame":{"ResetEntries":[{"CreatedAtUtc":"2026-01-02T03:04:05Z","FromVersion":7,"ToVersion":19}]},
        "Data":{
        "SessionSavegame":{"SessionStartTimestampTicks":639029198451234567,"SessionEndTimestampTicks":2,
          "OverallPlayTimeTicks":3,"SessionTimeCountedTicks":4,"LastSessionTimeTicks":5,"UniqueDaysPlayed":6,"SessionCount":7},
        "ApplicationTimeSavegame":{"LastSavedTimeStamp":{"Serialized":639029198451234567}},
        "GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":0,"GameItemType":0,"SubType":0,"Amount":1.5E+300}]},
        "FeatureUnlockCollectionSavegame":{"FeatureUnlockSavegames":[{"Feature":2,"SubType":0,"IsUnlocked":true}]},
        "GameWorldSavegame":{"CurrentStage":1,"StageSavegame":{"Stage":1,
          "RegionCollectionSavegame":{"Savegames":[{"Stage":1,"Region":0,"IsUnlocked":true,
            "AreaCollectionSavegame":{"Savegames":[{"Stage":1,"Region":0,"Area":2,"IsUnlocked":true,
              "ExpansionSavegame":{"Level":1,"DurationSavegame":{"StartsAt":"0001-01-01T00:00:00","EndsAt":"0001-01-01T00:00:00Z"}},
              "ComponentSavegames":[{"Id":3,"Level":12}]}]},
            "IdleCashSavegame":{"IdleCashPerSecond":0.1}}]},
          "SessionSavegame":{"StartsAt":"2026-01-02T03:04:05Z","EndsAt":"2026-01-02T03:04:06Z"},
          "CashStorageDataComponentCollectionSavegame":{"Savegames":[{"RegionId":0,"AreaId":1,"ComponentId":3,"Amount":1250.5}]},
          "HasSeenStageFeedback":true}},
        "RateUsSavegame":{"HasSeenRateUsPanel":true,"HasReceivedReward":true},
        "WhatsNewSavegame":{"IsAppFreshInstalled":false,"SeenUpdates":{"née":true}},
        "AdCampaignSavegame":{"DurationSavegame":{"StartsAt":"2026-01-02T03:04:05Z","EndsAt":"2026-01-02T03:34:05Z"}},
        "TutorialCollectionSavegame":{"Savegames":[{"TutorialId":1,"State":2,"CurrentStepIndex":40,"ReachedStepIndex":41}]},
        "FirstTimeProgressionCollectionSavegame":{"Savegames":[{"Key":11,"HasSentEvent":true}]},
        "RewardedVideoStatisticsCollectionSavegame":{"Statistics":[{"AdLocation":2,"WatchedAtUtc":"2026-01-02T03:04:05Z","Revenue":0.01}]},
        "PlayerStatisticsSavegame":{"AmountOfWatchedAds":1,"TotalPlayerAdRevenue":0.01,"AmountOfGameSessions":8,
          "PlayerBreachedAdRevenueThreshold":true},
        "QuestSavegame":{"Milestone":2,"CompletedQuests":[1,2],
          "ActiveQuests":[{"QuestId":3,"QuestSlot":1,"Current":9.5,"StartTimestamp":{"Serialized":1},"StartPlaytimeTicks":2,
            "CompleteTimestamp":{"Serialized":3},"CompletePlaytimeTicks":4}],
          "ActiveStageId":1,"StartTimestamp":{"Serialized":5},"StartPlaytimeTicks":6,
          "CompleteTimestamp":{"Serialized":7},"CompletePlaytimeTicks":8},
        "RemoteShopSavegame":{"ShopTransactionCollectionSavegame":{"Savegames":[{"PurchaseId":"p","PackageId":"o",
          "PurchasedAtUtc":"2026-01-02T03:04:05Z","ConsumedAtUtc":"0001-01-01T00:00:00",
          "Items":[{"Id":1,"Amount":50.5,"GameItemType":1,"Subtype":0}],"PurchaseType":100,"StoreId":null,
          "StoreTransactionId":"","StoreReceipt":"2026-01-02T03:04:05.000+02:00","StoreCost":0.99,"IsRestorePurchase":true,
          "CurrencyType":1,"CurrencyCost":2.5}]}},
        "PersonalizedAdsPanelSavegame":{"LastShownAtTimestamp":"2026-01-02T03:04:05Z","PanelShownAmount":1,"HasSeenNativePanel":true},
        "ManagerSystemSavegame":{"Managers":[{"Id":1,"Level":2,"Rank":3,"Area":20,"SlotId":1}],
          "Gachas":[{"Type":1,"RollCount":4,"RollsSinceLastUnique":2}]},
        "BusinessModeSavegame":{"ChapterId":3,"StepIndex":4},
        "IdleLightBulbSavegame":{"UnclaimedAmount":1.5,"CurrentIdlingTime":2.5},
        "BusinessModeAssetsSavegame":{"CurrentAuditorId":1,"CurrentManagerId":2,"CurrentAuditorBackgroundId":3,
          "CurrentManagerBackgroundId":4,"UsedManagerBackgroundIds":[4],"UsedAuditorBackgroundIds":[3],
          "UsedManagerIds":[2],"UsedAuditorIds":[1]}}}
        """;

    private readonly SavegameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Loading and writing must give back the same text, apart from the records that loading adds.
    /// The text has some traps: a receipt that looks like a date with an offset but must stay a
    /// string, dates with and without the closing Z, a negative play time, and an accented key that
    /// must not be escaped.
    /// </summary>
    [Fact]
    public void AFileOfTheCurrentVersionKeepsEveryValueAndGainsTheRecordsItLacks()
    {
        var savegame = _rig.Loader.LoadFromText(Version19)!;

        var data = savegame.Data;
        System.Collections.IList[] completed =
        [
            data.GameItemCollectionSavegame.GameItemSavegames,
            data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames,
            data.TutorialCollectionSavegame.Savegames,
            data.FirstTimeProgressionCollectionSavegame.Savegames,
        ];
        // The file has one record in each of these lists; loading brings them up to 38, 7, 3 and
        // 11.
        Assert.Equal([38, 7, 3, 11], completed.Select(list => list.Count));

        foreach (var list in completed)
        {
            // Removing from index 1 leaves only the first record, which must be the file's own.
            // This also checks that the added ones come after it.
            while (list.Count > 1)
                list.RemoveAt(1);
        }
        // The savegame is written without whitespace, so the reference loses its layout first.
        // None of its values contains a space.
        Assert.Equal(string.Concat(Version19.Where(letter => !char.IsWhiteSpace(letter))), _rig.Json(savegame));
    }

    [Fact]
    public void ANewGameIsStoredInAnEnvelopeAndComesBackEqual()
    {
        var announced = 0;
        _rig.Get<ISavegameLifecycleProvider>().OnLocalSavegameCreated.Subscribe(_ => announced++);

        var savegame = _rig.Loader.CreateNew();
        var stored = _rig.Stored(savegame);

        Assert.Equal(
            ["Id", "Version", "MetaDataSavegame", "ResetHistorySavegame", "Data"],
            JObject.Parse(stored).Properties().Select(member => member.Name)
        );
        // The envelope's Data is a string of packed text, whereas the plain form has an object
        // there. Id, Version and the headers stay readable beside it.
        Assert.Equal(JTokenType.String, JObject.Parse(stored)["Data"]!.Type);
        Assert.Equal(_rig.Json(savegame), _rig.Json(_rig.Loader.LoadFromText(stored)!));
        // Checked after the load and before the second CreateNew: making a game announces it once,
        // and loading it back does not announce it again.
        Assert.Equal(1, announced);
        Assert.NotEqual(savegame.Id, _rig.Loader.CreateNew().Id);

        var data = savegame.Data;
        Assert.Equal(
            (StageId.Stage_0, StageId.None),
            (data.GameWorldSavegame.CurrentStage, data.GameWorldSavegame.StageSavegame.Stage)
        );
        // Starting a session adds one, so the first session of a new game gets the number 0.
        Assert.Equal(-1, data.SessionSavegame.SessionCount);
        Assert.True(data.WhatsNewSavegame.IsAppFreshInstalled);
        // All three times come from the rig's clock, so they can be compared exactly.
        Assert.All(
            [
                savegame.MetaDataSavegame!.CreatedAtUtc,
                data.QuestSavegame.StartTimestamp.Time,
                data.ApplicationTimeSavegame.LastSavedTimeStamp.Time,
            ],
            time => Assert.Equal(_rig.Clock.UtcNow, time)
        );
    }

    /// <summary>
    /// German writes a decimal comma, so an amount such as 1250.5 would be stored differently if
    /// the writer followed the current culture.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    public void TheStoredDataIsTheWholeTextPackedByteForByteInAnyCulture(string culture)
    {
        var savegame = _rig.Loader.LoadFromText(Version19)!;
        var was = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var stored = JObject.Parse(_rig.Stored(savegame))["Data"]!.Value<string>();

            // The packed text is that of the whole savegame, with its id, version and headers, not
            // only of its Data member. Equality also needs the compression to give the same output
            // for the same input.
            Assert.Equal(new GzipCompression().Compress(_rig.Json(savegame)), stored);
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests on this thread do not
            // run in the other culture.
            CultureInfo.CurrentCulture = was;
        }
    }

    /// <summary>
    /// JSON has no number for NaN or infinity, so writer and reader must agree on a form for them.
    /// The largest double must not turn into infinity on the way. Assert.Equal counts NaN as equal
    /// to NaN, so the first case is a real check.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.MaxValue)]
    public void ExtremeAmountsSaveAndLoad(double cash) =>
        Assert.Equal(cash, _rig.Loader.LoadFromText(_rig.Stored(_rig.NewGame(cash)))!.Cash().Amount);

    [Fact]
    public void TheEnvelopeMayHaveExtraMembersAndTheHeaderMayBeEmpty()
    {
        var savegame = _rig.NewGame(cash: 5);
        savegame.MetaDataSavegame = null;
        savegame.ResetHistorySavegame = null;

        // Position 1 is just after the opening brace, so the unknown member comes before all the
        // known ones.
        var loaded = _rig.Loader.LoadFromText(_rig.Stored(savegame).Insert(1, "\"Extra\":1,"))!;

        Assert.Equal(5, loaded.Cash().Amount);
        // The header was stored as null, and loading puts a new one in its place.
        Assert.NotNull(loaded.MetaDataSavegame);
    }
}
