/*
 * Answers questions about managers, such as rarity, efficiency and promotion needs, from seven
 * tables of rows. Construction indexes the rows once into dictionaries and nothing changes them
 * afterwards, so each call is a lookup or a small sum. The stat methods go through Rows, which
 * joins a row for the manager's rarity and level with one for the rank. A key used twice in a
 * table makes construction throw, and a lookup for a key with no row throws too.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Tables;

public sealed class ManagerImporter(
    ManagersEntity managers,
    ManagerAreasEntity areas,
    ManagerLevelsEntity levels,
    ManagerRanksEntity ranks,
    ManagerRaritiesEntity rarities,
    ManagerPromotionRequirementsEntity requirements,
    ManagerLevelUpCostsEntity costs
) : IManagerData
{
    private readonly Dictionary<int, ManagersEntity.Param> _managers = managers.Params.ToDictionary(row =>
        row.ManagerId
    );
    private readonly Dictionary<ManagerAssignmentArea, AssignmentAreaDto> _areas = areas.Params.ToDictionary(
        row => row.ManagerAssignmentAreaId,
        row => new AssignmentAreaDto(row.AreaId, row.EffectType)
    );
    private readonly Dictionary<(ManagerRarity, int), LevelData> _levels = levels.Params.ToDictionary(
        row => (row.Rarity, row.Level),
        row => new LevelData(row.Efficiency, row.Productivity)
    );
    private readonly Dictionary<int, RankData> _ranks = ranks.Params.ToDictionary(
        row => row.Rank,
        row => new RankData(row.EfficiencyMultiplier, row.ProductivityMultiplier, row.MaxLevel)
    );
    private readonly Dictionary<ManagerRarity, int> _maxRanks = rarities.Params.ToDictionary(
        row => row.Rarity,
        row => row.MaxRank
    );
    private readonly Dictionary<int, double> _costs = costs.Params.ToDictionary(row => row.Level, row => row.Cost);
    /// <summary>
    /// Several rows may share a manager and rank, so they are grouped into one array, which keeps
    /// the order of the table.
    /// </summary>
    private readonly Dictionary<(int, int), ManagerPromotionRequirementDto[]> _requirements = requirements
        .Params.GroupBy(row => (row.ManagerId, row.Rank), ToRequirement)
        .ToDictionary(rows => rows.Key, rows => rows.ToArray());

    public IReadOnlyList<int> Managers { get; } = [.. managers.Params.Select(row => row.ManagerId)];
    public IReadOnlyList<ManagerAssignmentArea> AssignmentAreas { get; } =
    [.. areas.Params.Select(row => row.ManagerAssignmentAreaId)];

    public ManagerRarity GetRarity(int id) => _managers[id].Rarity;

    public ManagerSpeciality GetSpeciality(int id) => _managers[id].Speciality;

    /// <summary>
    /// Multiplies the level's base by the rank's factor and rounds a half to the even neighbour: 3
    /// × 1.5 = 4.5 gives 4, while 5 × 1.5 = 7.5 gives 8.
    /// </summary>
    public int GetEfficiency(int id, int level, int rank)
    {
        var (levelRow, rankRow) = Rows(id, level, rank);
        return (int)Math.Round(levelRow.Efficiency * rankRow.EfficiencyMultiplier, MidpointRounding.ToEven);
    }

    public int GetRarityMaxRank(ManagerRarity rarity) => _maxRanks[rarity];

    public double GetProductivity(int id, int level, int rank)
    {
        var (levelRow, rankRow) = Rows(id, level, rank);
        // Productivity is a factor around 1, so the rank scales only the part above 1: 1.5 with a
        // multiplier of 2 gives 0.5 × 2 + 1 = 2.
        return (levelRow.Productivity - 1) * rankRow.ProductivityMultiplier + 1;
    }

    /// <summary>
    /// The rank is the one being promoted to. A pair without rows, such as a rank past the rarity's
    /// last promotion, throws instead of giving an empty list.
    /// </summary>
    public IReadOnlyList<ManagerPromotionRequirementDto> GetPromotionRequirements(int id, int rank) =>
        _requirements[(id, rank)];

    public AreaId GetAssignmentEffectArea(ManagerAssignmentArea area) => _areas[area].Area;

    /// <summary>
    /// Filters lazily in table order; an area that no row names gives an empty sequence.
    /// </summary>
    public IEnumerable<ManagerAssignmentArea> GetAssignmentAreasForAreaId(AreaId areaId) =>
        AssignmentAreas.Where(area => GetAssignmentEffectArea(area) == areaId);

    public ComponentEffectType GetAssignmentEffectType(ManagerAssignmentArea area) => _areas[area].EffectType;

    public int GetRankMaxLevel(int rank) => _ranks[rank].MaxLevel;

    public double GetLevelUpCost(int level) => _costs[level];

    /// <summary>
    /// Level 0 has no row of its own, so it reads as level 1 at rank 1, whatever rank was passed.
    /// Levels are keyed by rarity, so managers of one rarity share their base stats.
    /// </summary>
    private (LevelData, RankData) Rows(int id, int level, int rank) =>
        level == 0 ? Rows(id, 1, 1) : (_levels[(GetRarity(id), level)], _ranks[rank]);

    /// <summary>
    /// The table's marker for any manager becomes null here, so callers test for null and never see
    /// the marker.
    /// </summary>
    private static ManagerPromotionRequirementDto ToRequirement(ManagerPromotionRequirementsEntity.Param row) =>
        new(
            row.Amount,
            row.RequiredManagerId == ManagerPromotionRequirementsEntity.AnyManager ? null : row.RequiredManagerId,
            row.RequiredRarity,
            row.RequiredSpeciality
        );

    private sealed record LevelData(double Efficiency, double Productivity);

    private sealed record RankData(double EfficiencyMultiplier, double ProductivityMultiplier, int MaxLevel);

    private sealed record AssignmentAreaDto(AreaId Area, ComponentEffectType EffectType);
}
