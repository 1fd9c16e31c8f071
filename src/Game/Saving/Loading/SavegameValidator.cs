/*
 * Checks a loaded savegame and throws InvalidDataException, naming the broken rule, at the first
 * failure. Validate is the way in: it tests the id and the data, then the items and the world,
 * then the remaining collections for repeated keys. Apart from the null test on the data, each
 * check goes through Require, and RequireUnique builds on it. Nothing is repaired or remembered
 * between calls.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Game.Saving.Loading;

/// <summary>
/// Refuses what would load and then crash every start while a good backup lies beside it. Missing sections are
/// already caught by the parser.
/// </summary>
internal static class SavegameValidator
{
    public static void Validate(Savegame savegame)
    {
        Require(savegame.Id is not null, "The savegame has no id.");
        var data = savegame.Data ?? throw new InvalidDataException("The savegame has no data.");

        ValidateItems(data.GameItemCollectionSavegame.GameItemSavegames);
        ValidateWorld(data.GameWorldSavegame);
        RequireUnique(
            data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames,
            flag => (flag.Feature, flag.SubType)
        );
        RequireUnique(data.TutorialCollectionSavegame.Savegames, tutorial => tutorial.TutorialId);
        RequireUnique(data.FirstTimeProgressionCollectionSavegame.Savegames, firstTime => firstTime.Key);
        RequireUnique(data.ManagerSystemSavegame.Managers, manager => manager.Id);
        RequireUnique(data.ManagerSystemSavegame.Gachas, gacha => gacha.Type);
    }

    private static void ValidateItems(List<GameItemSavegame> items)
    {
        foreach (var item in items)
            Require(Enum.IsDefined(item.GameItemType), $"Item {item.Id} is of the unknown kind {item.GameItemType}.");
        RequireUnique(items, item => item.Id);
        // Different ids can still clash here: two Cash items with ids 0 and 7 and the same SubType
        // are refused.
        RequireUnique(items, item => (item.GameItemType, item.SubType));

        // Other items may be newer than the savegame, but every version has had cash.
        Require(items.Exists(item => item.GameItemType == GameItemType.Cash), "The savegame has no cash.");
    }

    private static void ValidateWorld(GameWorldSavegame world)
    {
        // None is a defined member, so IsDefined alone would let it through.
        Require(
            world.CurrentStage != StageId.None && Enum.IsDefined(world.CurrentStage),
            $"There is no bank {world.CurrentStage}."
        );
        // A record that belongs to another bank passes without a look at its sections; one for the
        // current bank must have all three.
        Require(
            world.StageSavegame.Stage != world.CurrentStage
                || world.StageSavegame
                    is {
                        RegionCollectionSavegame: not null,
                        SessionSavegame: not null,
                        CashStorageDataComponentCollectionSavegame: not null
                    },
            "The record of the current bank is incomplete."
        );
    }

    private static void RequireUnique<TRecord, TKey>(List<TRecord> records, Func<TRecord, TKey> key)
    {
        // Add returns false for a key already in the set, so the second record with that key
        // fails.
        var seen = new HashSet<TKey>();
        foreach (var record in records)
            Require(seen.Add(key(record)), $"There is more than one {typeof(TRecord).Name} for {key(record)}.");
    }

    /// <summary>
    /// The caller builds the complaint even when the rule holds, so making the text must not throw.
    /// </summary>
    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidDataException(complaint);
    }
}
