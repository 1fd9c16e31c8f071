/*
 * Rows of the two stage tables, which PrestigeData indexes by StageId, so a stage may appear once
 * in each.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Economy.Prestige;

public sealed record StageMultipliersEntity(IReadOnlyList<StageMultipliersEntity.Param> Params)
{
    public sealed record Param(StageId StageId, float Multiplier);
}

public sealed record StageInitialCashEntity(IReadOnlyList<StageInitialCashEntity.Param> Params)
{
    public sealed record Param(StageId StageId, double StartingCash);
}
