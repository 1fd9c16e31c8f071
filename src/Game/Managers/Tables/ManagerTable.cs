/*
 * Holds manager content in a compact form and expands it into the flat rows that ManagerImporter
 * indexes. Import evaluates each rarity's curves at each level, turns promotion costs into
 * requirement rows and prices the levels. Check states the rules that this expansion leans on,
 * such as ranks without gaps, distinct ids and rules for each manager's rarity. A change to how
 * Import or PromotionRows reads the lists may need a matching rule in Check.
 */
using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.Game.Managers.Tables;

/// <summary>The managers as a designer writes them: curves and rules for each rarity, which expand into rows.</summary>
public sealed record ManagerTable(
    IReadOnlyList<ManagersEntity.Param> Managers,
    IReadOnlyList<ManagerAreasEntity.Param> Areas,
    IReadOnlyList<ManagerRanksEntity.Param> Ranks,
    ManagerTable.Curve LevelUpCost,
    IReadOnlyList<ManagerTable.RarityRules> Rarities
) : ICheckedContent
{
    public const string Path = "tables/managers.json";

    /// <param name="Promotions">One for each rank from 2 on, so their number sets the top rank.</param>
    public sealed record RarityRules(
        ManagerRarity Rarity,
        Curve Efficiency,
        Curve Productivity,
        IReadOnlyList<PromotionCost> Promotions
    )
    {
        /// <summary>
        /// Rank 1 needs no promotion, so two promotions give a top rank of 3.
        /// </summary>
        public int MaxRank => Promotions.Count + 1;
    }

    /// <summary>Cards of the manager, of a peer in rarity and speciality, and of any rare manager.</summary>
    public sealed record PromotionCost(int Own, int Peer = 0, int AnyRare = 0);

    /// <summary>
    /// A value per level that rises by Step and compounds by Growth; with the default Growth of 1
    /// it is a straight line.
    /// </summary>
    public sealed record Curve(double First, double Step, double Growth = 1)
    {
        /// <summary>
        /// Levels count from 1, where the result is First. With First 10, Step 2 and Growth 1.5,
        /// level 3 gives (10 + 4) × 2.25 = 31.5. Rounding to six decimals trims floating-point
        /// noise.
        /// </summary>
        public double At(int level) => Math.Round((First + Step * (level - 1)) * Math.Pow(Growth, level - 1), 6);
    }

    public ManagerImporter Import()
    {
        // The last rank allows the most levels, so its cap sets the range for stats and costs
        // alike. This needs at least one rank, in ascending order.
        var levels = Enumerable.Range(1, Ranks[^1].MaxLevel);
        var levelRows =
            from rules in Rarities
            from level in levels
            select new ManagerLevelsEntity.Param(
                rules.Rarity,
                level,
                rules.Efficiency.At(level),
                rules.Productivity.At(level)
            );
        // Level-up costs are rounded once more to whole numbers, so a curve value of 31.5 becomes
        // a cost of 32.
        return new(
            new(Managers),
            new(Areas),
            new([.. levelRows]),
            new(Ranks),
            new([.. Rarities.Select(rules => new ManagerRaritiesEntity.Param(rules.Rarity, rules.MaxRank))]),
            new([.. Managers.SelectMany(PromotionRows)]),
            new([
                .. levels.Select(level => new ManagerLevelUpCostsEntity.Param(
                    level,
                    Math.Round(LevelUpCost.At(level))
                )),
            ])
        );
    }

    /// <summary>
    /// Yields one to three rows for each promotion of the manager's rarity. The manager's own cards
    /// come first; the other two kinds appear only when their cost is above zero.
    /// </summary>
    private IEnumerable<ManagerPromotionRequirementsEntity.Param> PromotionRows(ManagersEntity.Param manager)
    {
        const int any = ManagerPromotionRequirementsEntity.AnyManager;
        var (id, rarity, speciality) = manager;
        // First throws when no rules match the rarity, which Check guards with its last rule.
        foreach (var (index, cost) in Rarities.First(rules => rules.Rarity == rarity).Promotions.Index())
        {
            // The first promotion, at index 0, leads to rank 2.
            var rank = index + 2;
            yield return new(id, rank, speciality, rarity, id, cost.Own);
            if (cost.Peer > 0)
                yield return new(id, rank, speciality, rarity, any, cost.Peer);
            // Here the speciality is None and the rarity is fixed to Rare, whatever the manager's
            // own are.
            if (cost.AnyRare > 0)
                yield return new(id, rank, ManagerSpeciality.None, ManagerRarity.Rare, any, cost.AnyRare);
        }
    }

    public void Check(ContentRules file)
    {
        file.Require(Ranks.Count > 0, "ranks", "There must be a rank.");
        foreach (var (i, row) in Ranks.Index())
        {
            file.Require(row.Rank == i + 1, $"ranks[{i}]", "Ranks ascend from 1 without gaps.");
            // The first cap must exceed 1, and each later one must exceed the cap before it: 10,
            // 20, 30 passes, while 10, 10 fails at ranks[1].
            file.Require(
                row.MaxLevel > (i == 0 ? 1 : Ranks[i - 1].MaxLevel),
                $"ranks[{i}]",
                "Each rank allows more levels."
            );
        }
        // A repeated rarity would produce the same level keys twice, and the importer's
        // dictionaries reject duplicates.
        file.RequireDistinct(Rarities.Select(rules => rules.Rarity), "rarities", "The rarity is repeated.");
        foreach (var (i, rules) in Rarities.Index())
        {
            // Each reachable rank needs a row in Ranks: with three ranks, a rarity may have at
            // most two promotions.
            file.Require(rules.MaxRank <= Ranks.Count, $"rarities[{i}]", "There are more promotions than ranks.");
            file.Require(
                rules.Promotions.All(cost => cost.Own > 0),
                $"rarities[{i}]",
                "A promotion costs cards of its own."
            );
        }
        file.RequireDistinct(Managers.Select(row => row.ManagerId), "managers", "The id is repeated.");
        foreach (var (i, row) in Managers.Index())
            file.Require(
                Rarities.Any(rules => rules.Rarity == row.Rarity),
                $"managers[{i}]",
                "The rarity has no rules."
            );
    }
}
