using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds the state of the request for a rating.</summary>
public sealed class MigrationV5 : ISafeMigration
{
    public int Number => 5;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        savegame.Data().SetOrAdd("RateUsSavegame", new { HasSeenRateUsPanel = false, HasReceivedReward = false });
        return savegame;
    }
}
