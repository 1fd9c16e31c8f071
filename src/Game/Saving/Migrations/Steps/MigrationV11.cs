using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds the cash that lies on the service desks.</summary>
public sealed class MigrationV11 : ISafeMigration
{
    public int Number => 11;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        savegame
            .Data()
            .SetOrAdd("CashStorageDataComponentCollectionSavegame", new { Savegames = SavegameTree.EmptyList });
        return savegame;
    }
}
