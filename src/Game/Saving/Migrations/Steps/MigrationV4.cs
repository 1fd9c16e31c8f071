/*
 * Stores a statistics section with an empty list in the data part of the savegame, then returns
 * the same tree.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds the list of watched videos.</summary>
public sealed class MigrationV4 : ISafeMigration
{
    public int Number => 4;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        savegame
            .Data()
            .SetOrAdd("RewardedVideoStatisticsCollectionSavegame", new { Statistics = SavegameTree.EmptyList });
        return savegame;
    }
}
