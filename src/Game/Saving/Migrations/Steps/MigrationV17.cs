using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds managers and business mode, with the chest keys that the player's reputation would have earned.</summary>
public sealed class MigrationV17 : ISafeMigration
{
    private const int StartChapterId = 1;
    private const int InstantCashGameItemId = 20;
    private const int ManagerChestBaseGameItemId = 101;
    private const int ManagerCardBaseGameItemId = 1000;

    private static readonly (int Reputation, int Regular, int Premium)[] KeysPerReputation =
    [
        (3103, 11, 1),
        (4053, 14, 2),
        (5130, 18, 2),
        (6333, 19, 4),
        (7663, 20, 5),
        (9120, 21, 5),
        (10703, 25, 6),
        (12413, 30, 8),
        (13364, 31, 8),
        (14890, 46, 9),
        (16498, 47, 11),
        (18190, 56, 12),
        (19963, 57, 12),
        (21819, 63, 13),
        (23758, 64, 14),
        (25779, 72, 15),
        (27882, 78, 15),
        (30068, 79, 16),
        (32337, 80, 18),
        (34688, 86, 19),
        (37121, 87, 20),
        (39637, 89, 20),
        (42236, 100, 25),
    ];

    private enum MigrationGameItemType
    {
        InstantLightBulbs = 21,
        RegularManagerChestKey = 50,
        PremiumManagerChestKey = 51,
        ManagerChest = 60,
        ManagerCard = 70,
        LightBulbs = 80,
    }

    private enum MigrationTutorialId
    {
        ManagerAssignment = 2,
        BusinessMode = 3,
    }

    private enum MigrationFeatureId
    {
        Managers = 5,
        ManagersHud = 6,
        ManagersAssignment = 7,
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

        AddFeature(data, MigrationFeatureId.Managers, false);
        AddFeature(data, MigrationFeatureId.ManagersHud, data.HasCompletedStartTutorial());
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
        var known = tutorials.ToObjects().Select(tutorial => tutorial.GetInt("TutorialId")).ToHashSet();
        foreach (var id in new[] { MigrationTutorialId.ManagerAssignment, MigrationTutorialId.BusinessMode })
            if (!known.Contains((int)id))
                tutorials.Push(
                    new
                    {
                        TutorialId = id,
                        State = 0,
                        CurrentStepIndex = 0,
                    }
                );

        return savegame;
    }

    /// <summary>A debug build may run this step again on a file that has them already.</summary>
    private static void AddFeature(IJsonObject data, MigrationFeatureId feature, bool isUnlocked)
    {
        var known = data.At("FeatureUnlockCollectionSavegame").GetArray("FeatureUnlockSavegames").ToObjects();
        if (!known.Any(entry => entry.GetInt("Feature") == (int)feature && entry.GetInt("SubType") == 0))
            data.AddFeature(feature, isUnlocked);
    }

    private static void AddItems(IJsonObject data)
    {
        if (!data.HasItem(21))
        {
            var items = data.Items().ToObjects().ToList();
            var afterInstantCash = items.FindIndex(item => item.GetInt("Id") == InstantCashGameItemId) + 1;
            items.Insert(afterInstantCash, SavegameTree.NewItem(21, MigrationGameItemType.InstantLightBulbs));
            data.At("GameItemCollectionSavegame").SetOrAdd("GameItemSavegames", items);
        }

        var reputation = data.Reputation().GetDouble("Amount");
        var keys = KeysPerReputation.LastOrDefault(row => row.Reputation <= reputation);
        data.AddItem(50, MigrationGameItemType.RegularManagerChestKey, amount: keys.Regular);
        data.AddItem(51, MigrationGameItemType.PremiumManagerChestKey, amount: keys.Premium);
        for (var chest = 0; chest <= 2; chest++)
            data.AddItem(ManagerChestBaseGameItemId + chest, MigrationGameItemType.ManagerChest, chest);
        for (var manager = 1; manager <= 24; manager++)
            data.AddItem(ManagerCardBaseGameItemId + manager, MigrationGameItemType.ManagerCard, manager);
        data.AddItem(80, MigrationGameItemType.LightBulbs);
    }
}
