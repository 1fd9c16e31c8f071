/*
 * Rewrites a savegame in place and returns it. It removes the manager office areas from the
 * regions of the cities, adds gacha and duplicate guard items, and stores a security bubble that
 * lasts one hour from the injected clock's present time.
 */
using System.Reactive.Concurrency;
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Migrations.Steps;

/// <summary>Drops the manager's office and brings in the security guards.</summary>
public sealed class MigrationV2(IScheduler clock) : ISafeMigration
{
    /// <summary>
    /// These numbers are compared with what the file holds, so changing one changes which areas are
    /// removed.
    /// </summary>
    private enum MigrationAreaId
    {
        ManagerOffice = 0,
        MainHall = 1,
        MarketingOffice = 2,
        VaultRoom = 3,
    }

    private enum MigrationGameItemType
    {
        Cash = 0,
        PremiumCurrency = 1,
        NoAds = 2,
        SecurityGuardDuplicate = 3,
        SecurityGuardGacha = 4,
    }

    public int Number => 2;

    public IJsonObject Migrate(IJsonObject savegame)
    {
        var data = savegame.Data();
        foreach (var region in data.Cities().SelectMany(city => city.Entries("RegionCollectionSavegame").ToObjects()))
            RemoveManagerOffices(region.Entries("AreaCollectionSavegame"));

        data.AddItem(100, MigrationGameItemType.SecurityGuardGacha, subType: 1);
        data.AddItem(101, MigrationGameItemType.SecurityGuardGacha, subType: 2);
        // Guard 1 gets the id 201 and guard 14 gets 214.
        for (var guard = 1; guard <= 14; guard++)
            data.AddItem(200 + guard, MigrationGameItemType.SecurityGuardDuplicate, guard);

        var now = clock.Now.UtcDateTime;
        data.SetOrAdd(
            "SecurityBubbleSavegame",
            new { DurationSavegame = new { StartsAt = now, EndsAt = now.AddSeconds(3600) } }
        );

        return savegame;
    }

    private static void RemoveManagerOffices(IJsonArray areas)
    {
        // Runs backwards because a removal shifts later entries down; going forwards, the second
        // of two adjacent offices would be skipped.
        for (var index = areas.Count - 1; index >= 0; index--)
        {
            // An entry that is no object yields null, which equals no area number, so it stays.
            if (areas.GetObject(index)?.GetInt("Area") == (int)MigrationAreaId.ManagerOffice)
                areas.Remove(index);
        }
    }
}
