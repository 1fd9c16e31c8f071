using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Tables;

/// <summary>The managers' numbers, the same in every bank. No lookup has a fallback.</summary>
public interface IManagerData
{
    IReadOnlyList<int> Managers { get; }
    IReadOnlyList<ManagerAssignmentArea> AssignmentAreas { get; }

    ManagerRarity GetRarity(int id);
    ManagerSpeciality GetSpeciality(int id);

    /// <summary>Level 0 answers as level 1 of rank 1.</summary>
    int GetEfficiency(int id, int level, int rank);
    int GetRarityMaxRank(ManagerRarity rarity);

    /// <summary>A factor: 1.2 is +20 %. Level 0 answers as level 1 of rank 1.</summary>
    double GetProductivity(int id, int level, int rank);

    /// <param name="rank">The rank to be reached.</param>
    IReadOnlyList<ManagerPromotionRequirementDto> GetPromotionRequirements(int id, int rank);
    AreaId GetAssignmentEffectArea(ManagerAssignmentArea area);
    IEnumerable<ManagerAssignmentArea> GetAssignmentAreasForAreaId(AreaId areaId);
    ComponentEffectType GetAssignmentEffectType(ManagerAssignmentArea area);
    int GetRankMaxLevel(int rank);

    /// <summary>The light bulbs paid to reach the level.</summary>
    double GetLevelUpCost(int level);
}
