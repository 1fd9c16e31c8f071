/*
 * Row types for the managers' tables, each an entity that wraps a list of its own Param records.
 * They hold values only, with no lookups or checks. As records they compare by value, but the
 * lists inside compare by reference, so two entities with equal rows in different lists are not
 * equal.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Tables;

public sealed record ManagersEntity(IReadOnlyList<ManagersEntity.Param> Params)
{
    public sealed record Param(int ManagerId, ManagerRarity Rarity, ManagerSpeciality Speciality);
}

public sealed record ManagerAreasEntity(IReadOnlyList<ManagerAreasEntity.Param> Params)
{
    public sealed record Param(
        ManagerAssignmentArea ManagerAssignmentAreaId,
        AreaId AreaId,
        ComponentEffectType EffectType
    );
}

/// <summary>
/// Keyed by rarity and level, not by manager, so managers of one rarity share their rows.
/// </summary>
public sealed record ManagerLevelsEntity(IReadOnlyList<ManagerLevelsEntity.Param> Params)
{
    public sealed record Param(ManagerRarity Rarity, int Level, double Efficiency, double Productivity);
}

/// <summary>
/// One row for each rank, whatever the rarity; the rarity only limits how many ranks can be
/// reached.
/// </summary>
public sealed record ManagerRanksEntity(IReadOnlyList<ManagerRanksEntity.Param> Params)
{
    public sealed record Param(int Rank, int MaxLevel, double EfficiencyMultiplier, double ProductivityMultiplier);
}

public sealed record ManagerRaritiesEntity(IReadOnlyList<ManagerRaritiesEntity.Param> Params)
{
    public sealed record Param(ManagerRarity Rarity, int MaxRank);
}

public sealed record ManagerLevelUpCostsEntity(IReadOnlyList<ManagerLevelUpCostsEntity.Param> Params)
{
    public sealed record Param(int Level, double Cost);
}

public sealed record ManagerPromotionRequirementsEntity(IReadOnlyList<ManagerPromotionRequirementsEntity.Param> Params)
{
    /// <summary>
    /// Marks a row that names no particular manager, since RequiredManagerId cannot be null.
    /// </summary>
    public const int AnyManager = -1;

    public sealed record Param(
        int ManagerId,
        int Rank,
        ManagerSpeciality RequiredSpeciality,
        ManagerRarity RequiredRarity,
        int RequiredManagerId,
        int Amount
    );
}
