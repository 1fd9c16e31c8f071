using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Replaces the built-in shop by the remote one, with its items.</summary>
public sealed class MigrationV14 : ISafeMigration
{
    private enum MigrationGameItemType
    {
        InstantCash = 20,
        AdTickets = 30,
        PermanentBoost = 40,
    }

    private enum MigrationFeatureId
    {
        Shop = 4,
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
        data.AddFeature(MigrationFeatureId.Shop, data.HasCompletedStartTutorial());
        data.At("GameWorldSavegame", "StageSavegame").SetOrAdd("HasSeenStageFeedback", true);
        data.AddItem(20, MigrationGameItemType.InstantCash);
        data.AddItem(30, MigrationGameItemType.AdTickets);
        data.AddItem(40, MigrationGameItemType.PermanentBoost);

        return savegame;
    }
}
