using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>No progress carries over to version 8.</summary>
public sealed class MigrationV8 : ISafeMigration
{
    public int Number => 8;

    public IJsonObject Migrate(IJsonObject savegame) => throw new HardSavegameResetNeededException();
}
