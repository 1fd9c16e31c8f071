/*
 * Builds the Savegame that a game runs on, either from JSON or from scratch. Both ways go through
 * AddMissingRecords, which completes the item, feature, tutorial and first-time records that the
 * models rely on. Create reports an exception as a failed promise, whereas CreateNew lets it
 * through. CreateNew also signals OnLocalSavegameCreated, which loading from JSON does not.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Saving.Loading;
using CountingHouse.App.Saving.Migrating;
using CountingHouse.App.Time;
using CountingHouse.Game.Analytics.FirstTime;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Saving.Loading;

public interface ISavegameFactory
{
    IPromise<Savegame, ILoadError> Create(SavegameJsonObject json);
    Savegame CreateNew();
}

public sealed class SavegameFactory(
    ICurrentSavegameVersionProvider current,
    IApplicationTimeSavegameFactory applicationTime,
    ISavegameJsonParser parser,
    ITimeService time,
    IClientVersionService client,
    IGameItemData items,
    IFeatureUnlockData features
) : ISavegameFactory, ISavegameLifecycleProvider
{
    /// <summary>
    /// Fires for a new game after a hard reset too, since SavegameHardResetService also calls
    /// CreateNew.
    /// </summary>
    private readonly Signal<Unit> _onLocalSavegameCreated = new();

    public IObservable<Unit> OnLocalSavegameCreated => _onLocalSavegameCreated;

    public IPromise<Savegame, ILoadError> Create(SavegameJsonObject json)
    {
        try
        {
            var savegame = parser.FromJson<Savegame>(json.JsonString);
            // The JSON may lack metadata, so an empty record is put in place before validation
            // looks at the savegame.
            savegame.MetaDataSavegame ??= new MetaDataSavegame();
            SavegameValidator.Validate(savegame);
            AddMissingRecords(savegame.Data);
            return LoadStep.Done(savegame);
        }
        catch (Exception exception)
        {
            // Unreadable JSON, a failed validation and an item conflict from AddMissingRecords all
            // end here, so the caller gets a load error and not an exception.
            return SavegameCreationError.CreationError(exception);
        }
    }

    public Savegame CreateNew()
    {
        // Subscribers hear of the new game before its data exists, so they cannot read the new
        // savegame from here.
        _onLocalSavegameCreated.OnNext(Unit.Default);

        var data = new SavegameData
        {
            ApplicationTimeSavegame = applicationTime.CreateSavegame(),
            WhatsNewSavegame = { IsAppFreshInstalled = true },
            QuestSavegame = CreateQuestSavegame(),
        };
        AddMissingRecords(data);

        var metaData = new MetaDataSavegame
        {
            CreatedAtUtc = time.UtcNow,
            ClientVersionCreatedAt = client.Version,
            ClientBuildCreatedAt = client.Build,
            ClientVersion = client.Version,
            ClientBuild = client.Build,
        };
        // Gives the game a fresh id and the current version. The reset history starts empty, and a
        // hard reset replaces it afterwards.
        return new Savegame(Guid.NewGuid().ToString(), current.Version, data, metaData, new() { ResetEntries = [] });
    }

    private Quests.Persistence.QuestSavegame CreateQuestSavegame() => new() { StartTimestamp = { Time = time.UtcNow } };

    /// <summary>The models look these records up without a check, and a savegame may be older than some of them.</summary>
    private void AddMissingRecords(SavegameData data)
    {
        var owned = data.GameItemCollectionSavegame.GameItemSavegames;
        foreach (var (id, type, subType) in items.All())
        {
            // An owned item is recognised by type and subtype, so it keeps its record and amount
            // even if its id differs from the catalogue's.
            if (owned.Exists(item => item.GameItemType == type && item.SubType == subType))
                continue;
            // The id is taken by an item of another kind, and adding this one would put two
            // records under one id. If the catalogue gives id 7 to one kind and the savegame holds
            // 7 as another, with no record of the first, loading fails.
            if (owned.Exists(item => item.Id == id))
                throw new InvalidDataException($"Item {id} is not of the kind that the catalogue gives it.");
            owned.Add(
                new()
                {
                    Id = id,
                    GameItemType = type,
                    SubType = subType,
                }
            );
        }

        var flags = data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames;
        // Except runs lazily while the loop adds to flags. ConvertAll copies the features into a
        // list of their own, so the additions do not disturb the enumeration; the two loops below
        // depend on the same copy.
        foreach (var feature in features.GlobalFeatures.Except(flags.ConvertAll(flag => flag.Feature)))
            flags.Add(new() { Feature = feature });

        var tutorials = data.TutorialCollectionSavegame.Savegames;
        // Goes through the whole enum, so a newly added TutorialId gets its record in older
        // savegames without a migration.
        foreach (var id in Enum.GetValues<TutorialId>().Except(tutorials.ConvertAll(tutorial => tutorial.TutorialId)))
            tutorials.Add(new() { TutorialId = id });

        // Keys already recorded keep their progress; only the absent ones get a fresh record.
        var firstTimes = data.FirstTimeProgressionCollectionSavegame.Savegames;
        foreach (
            var key in Enum.GetValues<FirstTimeProgressionEvent>()
                .Except(firstTimes.ConvertAll(firstTime => firstTime.Key))
        )
            firstTimes.Add(new() { Key = key });
    }
}
