/*
 * Holds the chest tables, with the rarity weights and the numbers behind the chance of a new
 * manager, and checks that they can be looked up by chest.
 */
namespace CountingHouse.Game.Managers.Gacha;

public sealed record ManagerGachaLootTableEntity(IReadOnlyList<ManagerGachaLootTableEntity.Param> Params)
    : ICheckedContent
{
    public sealed record Param(ManagerGachaType ChestID, ManagerRarity RarityID, int Weight);

    public void Check(ContentRules rules)
    {
        // Rows with a weight of zero or less are left out, so a chest listed with nothing else
        // counts as absent.
        rules.RequireAll(Params.Where(row => row.Weight > 0).Select(row => row.ChestID), "params");
        // A rarity may recur in different chests; it is the pair that must be unique.
        rules.RequireDistinct(
            Params.Select(row => (row.ChestID, row.RarityID)),
            "params",
            "The chest has this rarity already."
        );
    }
}

public sealed record ManagerGachaUnlockingFactorsEntity(IReadOnlyList<ManagerUnlockingFactor> Params) : ICheckedContent
{
    public void Check(ContentRules rules)
    {
        rules.RequireAll(Params.Select(row => row.ChestID), "params");
        // The importer keys a dictionary by chest, and a repeated chest would throw there.
        rules.RequireDistinct(Params.Select(row => row.ChestID), "params", "The chest is repeated.");
    }
}

public sealed record ManagerUnlockingFactor(
    ManagerGachaType ChestID,
    float NewUnlockFactor,
    float NewUnlockDenominator,
    float NewUnlockIncrease,
    int RollCountInterval
);
