/*
 * Turns the two chest tables into lookups by chest at construction, and serves the draw, the
 * rarity roll and the odds tooltip from them. Weights are relative: a rarity's chance is its
 * weight over the sum of the weights in its chest. Asking for a chest or rarity that the tables
 * lack throws.
 */
namespace CountingHouse.Game.Managers.Gacha;

public interface IManagerGachaData
{
    double GetNewUnlockFactor(ManagerGachaType type);
    double GetNewUnlockDenominator(ManagerGachaType type);
    double GetNewUnlockIncrease(ManagerGachaType type);
    int GetRollCountInterval(ManagerGachaType type);
    ManagerGachaType GetGachaType(int subType);
    ManagerRarity GetMaxRarity(ManagerGachaType type);
    IEnumerable<ManagerRarity> GetPossibleRarities(ManagerGachaType type);
    int GetRarityWeight(ManagerGachaType type, ManagerRarity rarity);

    /// <summary>In percent.</summary>
    float GetDisplayedRarityChance(ManagerGachaType type, ManagerRarity rarity);
}

public sealed class ManagerGachaImporter(ManagerGachaLootTableEntity loot, ManagerGachaUnlockingFactorsEntity factors)
    : IManagerGachaData
{
    /// <summary>
    /// ToDictionary throws on a repeated chest, so the table may hold one row for each.
    /// </summary>
    private readonly Dictionary<ManagerGachaType, ManagerUnlockingFactor> _factors = factors.Params.ToDictionary(row =>
        row.ChestID
    );
    /// <summary>
    /// Ordered, so that GetPossibleRarities gives a chest's rarities as the table lists them.
    /// </summary>
    private readonly Dictionary<ManagerGachaType, OrderedDictionary<ManagerRarity, int>> _weights = loot
        .Params.GroupBy(row => row.ChestID, row => KeyValuePair.Create(row.RarityID, row.Weight))
        .ToDictionary(rows => rows.Key, rows => new OrderedDictionary<ManagerRarity, int>(rows));

    public double GetNewUnlockFactor(ManagerGachaType type) => _factors[type].NewUnlockFactor;

    public double GetNewUnlockDenominator(ManagerGachaType type) => _factors[type].NewUnlockDenominator;

    public double GetNewUnlockIncrease(ManagerGachaType type) => _factors[type].NewUnlockIncrease;

    public int GetRollCountInterval(ManagerGachaType type) => _factors[type].RollCountInterval;

    public ManagerGachaType GetGachaType(int subType) => subType.ToGachaType();

    /// <summary>
    /// Compares the enum's numbers, and a rarity listed with a weight of zero still counts.
    /// </summary>
    public ManagerRarity GetMaxRarity(ManagerGachaType type) => GetPossibleRarities(type).Max();

    public IEnumerable<ManagerRarity> GetPossibleRarities(ManagerGachaType type) => _weights[type].Keys;

    public int GetRarityWeight(ManagerGachaType type, ManagerRarity rarity) => _weights[type][rarity];

    /// <summary>
    /// Weights of 6, 3 and 1 sum to 10, so the second gives 100 * 3 / 10 = 30. Starting with 100f
    /// keeps the division from being done in whole numbers.
    /// </summary>
    public float GetDisplayedRarityChance(ManagerGachaType type, ManagerRarity rarity) =>
        100f * GetRarityWeight(type, rarity) / _weights[type].Values.Sum();
}
