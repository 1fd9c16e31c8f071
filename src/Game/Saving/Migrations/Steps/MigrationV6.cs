/*
 * Stores a section with an empty list at the root of the savegame, beside the data and not inside
 * it.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds the reset history to the header.</summary>
public sealed class MigrationV6 : ISafeMigration
{
    public int Number => 6;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        savegame.SetOrAdd("ResetHistorySavegame", new { ResetEntries = SavegameTree.EmptyList });
        return savegame;
    }
}
