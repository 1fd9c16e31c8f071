using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>No progress carries over to version 7.</summary>
public sealed class MigrationV7 : ISafeMigration
{
    public int Number => 7;

    public IJsonObject Migrate(IJsonObject savegame) => throw new HardSavegameResetNeededException();
}
