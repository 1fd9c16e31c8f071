/*
 * Adds the sections for managers, business mode and idle light bulbs, then the items, features and
 * tutorials that go with them. AddItems gets the chest keys from KeysFor by the reputation amount,
 * which step 15 recomputes, so that step has to run earlier. Items, features and tutorials are
 * added only where missing, so a repeated run does not double them, while the new sections are
 * written each time.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds managers and business mode, with the chest keys that the player's reputation would have earned.</summary>
public sealed class MigrationV17 : ISafeMigration
{
    private const int StartChapterId = 1;
    private const int ReputationGameItemId = 10;
    private const int InstantCashGameItemId = 20;
    private const int InstantLightBulbsGameItemId = 21;
    private const int RegularManagerChestKeyGameItemId = 50;
    private const int PremiumManagerChestKeyGameItemId = 51;
    private const int LightBulbsGameItemId = 80;
    /// <summary>
    /// The chest or card number is added to its base: chests get the ids 101 to 103, cards 1001 to
    /// 1024.
    /// </summary>
    private const int ManagerChestBaseGameItemId = 101;
    private const int ManagerCardBaseGameItemId = 1000;

    /// <summary>
    /// These numbers also become the SubType, which keeps the pair of GameItemType and SubType
    /// unique, as SavegameValidator demands.
    /// </summary>
    private static readonly int[] ManagerChestIds = [0, 1, 2];
    private static readonly int[] ManagerCardIds = [.. Enumerable.Range(1, 24)];

    /// <summary>The keys that reputation up to each threshold would have earned, by rising threshold.</summary>
    private static readonly (int Reputation, int Keys)[] RegularKeysPerReputation =
    [
        (3103, 11),
        (4053, 14),
        (5130, 18),
        (6333, 19),
        (7663, 20),
        (9120, 21),
        (10703, 25),
        (12413, 30),
        (13364, 31),
        (14890, 46),
        (16498, 47),
        (18190, 56),
        (19963, 57),
        (21819, 63),
        (23758, 64),
        (25779, 72),
        (27882, 78),
        (30068, 79),
        (32337, 80),
        (34688, 86),
        (37121, 87),
        (39637, 89),
        (42236, 100),
    ];

    /// <inheritdoc cref="RegularKeysPerReputation"/>
    private static readonly (int Reputation, int Keys)[] PremiumKeysPerReputation =
    [
        (3103, 1),
        (4053, 2),
        (6333, 4),
        (7663, 5),
        (10703, 6),
        (12413, 8),
        (14890, 9),
        (16498, 11),
        (18190, 12),
        (21819, 13),
        (23758, 14),
        (25779, 15),
        (30068, 16),
        (32337, 18),
        (34688, 19),
        (37121, 20),
        (42236, 25),
    ];

    /// <summary>
    /// These values end up in the file, so renumbering a member would change what old saves turn
    /// into.
    /// </summary>
    private enum MigrationGameItemType
    {
        Cash = 0,
        PremiumCurrency = 1,
        NoAds = 2,
        SecurityGuardDuplicate = 3,
        SecurityGuardGacha = 4,
        Reputation = 10,
        InstantCash = 20,
        InstantLightBulbs = 21,
        AdTickets = 30,
        PermanentBoost = 40,
        RegularManagerChestKey = 50,
        PremiumManagerChestKey = 51,
        ManagerChest = 60,
        ManagerCard = 70,
        LightBulbs = 80,
    }

    private enum MigrationTutorialId
    {
        StartGame = 1,
        ManagerAssignment = 2,
        BusinessMode = 3,
    }

    private enum MigrationFeatureId
    {
        AdCampaign = 1,
        Reputation = 2,
        Quests = 3,
        Shop = 4,
        Managers = 5,
        ManagersHud = 6,
        ManagersAssignment = 7,
    }

    private enum MigrationTutorialState
    {
        None = 0,
        Running = 1,
        Completed = 2,
        Skipped = 3,
    }

    public int Number => 17;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        var empty = SavegameTree.EmptyList;
        data.SetOrAdd("ManagerSystemSavegame", new { Managers = empty, Gachas = empty });
        data.SetOrAdd("BusinessModeSavegame", new { ChapterId = StartChapterId, StepIndex = 0 });
        data.SetOrAdd("IdleLightBulbSavegame", new { UnclaimedAmount = 0.0, CurrentIdlingTime = 0.0 });
        AddItems(data);

        // Managers and their assignment start locked for everyone; only ManagersHud depends on the
        // tutorial.
        AddFeature(data, MigrationFeatureId.Managers, false);
        AddFeature(
            data,
            MigrationFeatureId.ManagersHud,
            data.HasTutorial(
                MigrationTutorialId.StartGame,
                (MigrationTutorialState state) => state == MigrationTutorialState.Completed
            )
        );
        AddFeature(data, MigrationFeatureId.ManagersAssignment, false);

        var assets = new
        {
            CurrentAuditorId = -1,
            CurrentManagerId = -1,
            CurrentAuditorBackgroundId = -1,
            CurrentManagerBackgroundId = -1,
            UsedManagerBackgroundIds = empty,
            UsedAuditorBackgroundIds = empty,
            UsedManagerIds = empty,
            UsedAuditorIds = empty,
        };
        data.SetOrAdd("BusinessModeAssetsSavegame", assets);

        var tutorials = data.Entries("TutorialCollectionSavegame");
        // Collected into a set before the loop, which pushes onto the same list.
        var known = tutorials.ToObjects().Select(tutorial => tutorial.GetInt("TutorialId")).ToHashSet();
        // A tutorial already in the list keeps its state and step; a missing one starts at None
        // and step 0.
        foreach (var id in new[] { MigrationTutorialId.ManagerAssignment, MigrationTutorialId.BusinessMode })
            if (!known.Contains((int)id))
                tutorials.Push(
                    new
                    {
                        TutorialId = id,
                        State = MigrationTutorialState.None,
                        CurrentStepIndex = 0,
                    }
                );

        return savegame;
    }

    /// <summary>A debug build may run this step again on a file that has them already.</summary>
    private static void AddFeature(IJsonObject data, MigrationFeatureId feature, bool isUnlocked)
    {
        // The call at the end goes to the extension in SavegameTree, which pushes without looking,
        // so the check has to happen here. It compares SubType with 0 because that is what the
        // extension writes.
        var known = data.At("FeatureUnlockCollectionSavegame").GetArray("FeatureUnlockSavegames").ToObjects();
        if (!known.Any(entry => entry.GetInt("Feature") == (int)feature && entry.GetInt("SubType") == 0))
            data.AddFeature(feature, isUnlocked);
    }

    private static void AddItems(IJsonObject data)
    {
        // This item goes into the middle of the list, while AddItem only pushes to the end, so the
        // check on the id is repeated here.
        if (!data.HasItem(InstantLightBulbsGameItemId))
        {
            var items = data.Items().ToObjects().ToList();
            // With instant cash at index 4 the new item lands at 5. Without it FindIndex gives -1,
            // and the new item goes to the front.
            var afterInstantCash = items.FindIndex(item => item.GetInt("Id") == InstantCashGameItemId) + 1;
            items.Insert(
                afterInstantCash,
                SavegameTree.NewItem(InstantLightBulbsGameItemId, MigrationGameItemType.InstantLightBulbs)
            );
            // The insert was made in a separate list, so it reaches the save only by replacing the
            // array.
            data.At("GameItemCollectionSavegame").SetOrAdd("GameItemSavegames", items);
        }

        // Reputation is only read: the keys come on top and the amount stays as it is.
        var reputation = data.Reputation(ReputationGameItemId).GetDouble("Amount");
        data.AddItem(
            RegularManagerChestKeyGameItemId,
            MigrationGameItemType.RegularManagerChestKey,
            amount: KeysFor(RegularKeysPerReputation, reputation)
        );
        data.AddItem(
            PremiumManagerChestKeyGameItemId,
            MigrationGameItemType.PremiumManagerChestKey,
            amount: KeysFor(PremiumKeysPerReputation, reputation)
        );
        foreach (var chest in ManagerChestIds)
            data.AddItem(ManagerChestBaseGameItemId + chest, MigrationGameItemType.ManagerChest, chest);
        foreach (var manager in ManagerCardIds)
            data.AddItem(ManagerCardBaseGameItemId + manager, MigrationGameItemType.ManagerCard, manager);
        data.AddItem(LightBulbsGameItemId, MigrationGameItemType.LightBulbs);
    }

    /// <summary>
    /// Takes the last row whose threshold is reached, which works only while the rows rise. Keys
    /// are totals, not increments, so rows are not summed. For a reputation of 5500 the regular
    /// table stops at 5130 and gives 18, the premium one at 4053 and gives 2. Below 3103 no row
    /// fits and the default tuple gives 0 keys; from 42236 on the results stay at 100 and 25.
    /// </summary>
    private static int KeysFor((int Reputation, int Keys)[] table, double reputation) =>
        table.LastOrDefault(row => row.Reputation <= reputation).Keys;
}
