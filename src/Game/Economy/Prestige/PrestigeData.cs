/*
 * Looks up the payment multiplier and the starting cash of a stage in two tables, indexed at
 * construction. A stage listed twice in one table makes the constructor throw.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Economy.Prestige;

public interface IPrestigeData
{
    float GetStageMultiplier(StageId stage);
    double GetStageInitialCash(StageId stage);
}

public sealed class PrestigeData(StageMultipliersEntity multipliers, StageInitialCashEntity initialCash) : IPrestigeData
{
    private readonly Dictionary<StageId, float> _multipliers = multipliers.Params.ToDictionary(
        row => row.StageId,
        row => row.Multiplier
    );
    private readonly Dictionary<StageId, double> _initialCash = initialCash.Params.ToDictionary(
        row => row.StageId,
        row => row.StartingCash
    );

    /// <summary>
    /// Throws KeyNotFoundException for a stage without a row; a new stage needs one in both tables.
    /// </summary>
    public float GetStageMultiplier(StageId stage) => _multipliers[stage];

    public double GetStageInitialCash(StageId stage) => _initialCash[stage];
}
