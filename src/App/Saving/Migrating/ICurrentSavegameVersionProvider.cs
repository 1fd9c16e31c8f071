/*
 * Supplies the version number up to which MigrationService brings a savegame.
 */
namespace CountingHouse.App.Saving.Migrating;

public interface ICurrentSavegameVersionProvider
{
    int Version { get; }
}
