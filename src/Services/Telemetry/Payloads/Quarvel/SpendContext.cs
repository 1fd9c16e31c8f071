/*
 * Describes what a spend of premium currency was for, as a set of properties that the sender fills
 * in where they apply. Unset nullable ones stay null, while EventSeasonId and EventSeasonLevel
 * read 0. Record equality compares all the properties, and GetHashCode folds the same ones.
 */
namespace CountingHouse.Services.Telemetry.Payloads.Quarvel;

public sealed record SpendContext : ISpendContext
{
    public int? Shaft { get; set; }
    public int? MineId { get; set; }
    public int? Prestige { get; set; }
    public int? SuperManagerId { get; set; }
    public int? SkillType { get; set; }
    public int? NumberOfSkillPoints { get; set; }
    public int? ChestRarity { get; set; }
    public int? NumberOfEventMineExtensions { get; set; }
    public double? NumberOfGems { get; set; }
    public int? GemType { get; set; }
    public int? EventMineId { get; set; }
    public int EventSeasonId { get; set; }
    public int EventSeasonLevel { get; set; }
    public long? InstantCashProductionTimeSeconds { get; set; }
    public long? BoostDurationSeconds { get; set; }
    public double? BoostIncreaseFactor { get; set; }

    /// <summary>
    /// Setting a property changes the hash, so an instance must keep its values while it is a key
    /// in a dictionary or set.
    /// </summary>
    public override int GetHashCode()
    {
        object?[] values =
        [
            Shaft,
            MineId,
            Prestige,
            SuperManagerId,
            SkillType,
            NumberOfSkillPoints,
            ChestRarity,
            NumberOfEventMineExtensions,
            NumberOfGems,
            GemType,
            EventMineId,
            EventSeasonId,
            EventSeasonLevel,
            InstantCashProductionTimeSeconds,
            BoostDurationSeconds,
            BoostIncreaseFactor,
        ];
        // Each step multiplies the hash so far by 397, letting it wrap, and XORs in the next
        // value, with null counting as 0. Shaft 2 and MineId 3 give 0 ^ 2 = 2, then 794 ^ 3 = 793,
        // before the rest are folded in.
        return values.Aggregate(0, (hash, value) => unchecked(hash * 397) ^ (value?.GetHashCode() ?? 0));
    }
}
