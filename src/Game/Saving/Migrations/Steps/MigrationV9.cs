/*
 * Stores a section of starting values for the player statistics in the data part of the savegame.
 */
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Adds the player statistics.</summary>
public sealed class MigrationV9 : ISafeMigration
{
    public int Number => 9;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        // The session count starts at 1, unlike the other counters, which start at 0.
        var statistics = new
        {
            AmountOfWatchedAds = 0,
            TotalPlayerAdRevenue = 0,
            AmountOfGameSessions = 1,
            PlayerBreachedAdRevenueThreshold = false,
        };
        savegame.Data().SetOrAdd("PlayerStatisticsSavegame", statistics);
        return savegame;
    }
}
