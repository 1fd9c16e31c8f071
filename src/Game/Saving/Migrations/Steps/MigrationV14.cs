/*
 * Swaps the two old package sections for an empty RemoteShopSavegame, then adds the Shop feature
 * and three items with amount 0. It needs the StageSavegame that step 13 creates, because At
 * throws when an object on its path is missing.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Replaces the built-in shop by the remote one, with its items.</summary>
public sealed class MigrationV14 : ISafeMigration
{
    private enum MigrationGameItemType
    {
        Cash = 0,
        PremiumCurrency = 1,
        NoAds = 2,
        SecurityGuardDuplicate = 3,
        SecurityGuardGacha = 4,
        Reputation = 10,
        InstantCash = 20,
        AdTickets = 30,
        PermanentBoost = 40,
    }

    private enum MigrationFeatureId
    {
        AdCampaign = 1,
        Reputation = 2,
        Quests = 3,
        Shop = 4,
    }

    private enum MigrationTutorialId
    {
        StartGame = 1,
    }

    private enum MigrationTutorialState
    {
        None = 0,
        Running = 1,
        Completed = 2,
        Skipped = 3,
    }

    public int Number => 14;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        data.Remove("IapPackageCollectionSavegame");
        data.Remove("IgpPackageCollectionSavegame");
        data.SetOrAdd(
            "RemoteShopSavegame",
            new { ShopTransactionCollectionSavegame = new { Savegames = SavegameTree.EmptyList } }
        );
        // Only Completed counts: a Skipped or Running tutorial leaves the shop locked.
        data.AddFeature(
            MigrationFeatureId.Shop,
            data.HasTutorial(
                MigrationTutorialId.StartGame,
                (MigrationTutorialState state) => state == MigrationTutorialState.Completed
            )
        );
        // Set for each migrated save, whichever bank it is in.
        data.At("GameWorldSavegame", "StageSavegame").SetOrAdd("HasSeenStageFeedback", true);
        // The ids equal the type numbers here, and SubType and Amount default to 0. An item that
        // already has the id is left as it is.
        data.AddItem(20, MigrationGameItemType.InstantCash);
        data.AddItem(30, MigrationGameItemType.AdTickets);
        data.AddItem(40, MigrationGameItemType.PermanentBoost);

        return savegame;
    }
}
