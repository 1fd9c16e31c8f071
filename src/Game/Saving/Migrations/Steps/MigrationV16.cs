/*
 * Adds PersonalizedAdsPanelSavegame in the state of a panel never shown: a count of 0, no native
 * panel seen, and the earliest DateTime as the last time shown.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds the state of the question about personalized ads.</summary>
public sealed class MigrationV16 : ISafeMigration
{
    public int Number => 16;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var panel = new
        {
            LastShownAtTimestamp = DateTime.MinValue,
            PanelShownAmount = 0,
            HasSeenNativePanel = false,
        };
        savegame.Data().SetOrAdd("PersonalizedAdsPanelSavegame", panel);
        return savegame;
    }
}
