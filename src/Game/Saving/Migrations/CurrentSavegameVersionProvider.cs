/*
 * Gives the current savegame version, matching MigrationV19, the last step MigrationInstaller
 * binds.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations;

public sealed class CurrentSavegameVersionProvider : ICurrentSavegameVersionProvider
{
    public int Version => 19;
}
