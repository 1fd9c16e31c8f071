/*
 * Answers questions about the components of one area in one region from two tables, one with a row
 * for each component and one with a row for each level. Both are indexed by component id on
 * construction, and LevelsDataAdapter indexes one component's rows further by level and by rank.
 * The rank limits are found by taking the lowest or highest level and looking up its rank.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using Currency = CountingHouse.Game.Economy.Currencies.CurrencyType;

namespace CountingHouse.Game.CoreLoop.Tables;

public sealed class ComponentsDataAdapter(RegionId region, ComponentsEntity components, ComponentLevelsEntity levels)
    : IComponentsData
{
    public RegionId Region => region;

    private readonly Dictionary<int, ComponentsEntity.Param> _components = components.Params.ToDictionary(row =>
        row.Id
    );
    /// <summary>
    /// A component without level rows gets no entry, so its id still stands in ComponentIds while
    /// its level queries throw.
    /// </summary>
    private readonly Dictionary<int, LevelsDataAdapter> _levels = levels
        .Params.GroupBy(row => row.Id)
        .ToDictionary(rows => rows.Key, rows => new LevelsDataAdapter(rows));

    public IReadOnlyList<int> ComponentIds { get; } = [.. components.Params.Select(row => row.Id)];

    public int Expansion(int id) => _components[id].Expansion;

    public Currency CurrencyType(int id) => _components[id].CurrencyType;

    public int GroupId(int id) => _components[id].GroupId;

    public ComponentEffectType ComponentEffectType(int id) => _components[id].ComponentEffectType;

    public ComponentType ComponentType(int id) => _components[id].ComponentType;

    public ComponentKind Kind(int id) => _components[id].Kind;

    public bool IsPremium(int id) => CurrencyType(id) == Currency.Premium;

    public int MinLevel(int id) => _levels[id].DefaultLevel;

    public int MaxLevel(int id) => _levels[id].MaxLevel;

    public double VisualLevel(int id, int level) => Rank(id, level);

    public double Cost(int id, int level) => _levels[id].Rows[level].Cost;

    public double EffectValue(int id, int level) => _levels[id].Rows[level].EffectValue;

    public int Rank(int id, int level) => _levels[id].Rows[level].Rank;

    public int MinRank(int id) => Rank(id, MinLevel(id));

    public int MaxRank(int id) => Rank(id, MaxLevel(id));

    public ReadOnlyRange<int> RankRange(int id, int rank) => _levels[id].Ranks[rank];

    private sealed class LevelsDataAdapter(IEnumerable<ComponentLevelsEntity.Param> rows)
    {
        public Dictionary<int, ComponentLevelsEntity.Param> Rows { get; } = rows.ToDictionary(row => row.Level);
        /// <summary>
        /// Both ends belong to the rank. With rank-ups at 1 and 10 and 25 levels, rank 0 is 0 to 0,
        /// rank 1 is 1 to 9 and rank 2 is 10 to 25.
        /// </summary>
        public Dictionary<int, ReadOnlyRange<int>> Ranks { get; } =
            rows.GroupBy(row => row.Rank, row => row.Level)
                .ToDictionary(rank => rank.Key, rank => new ReadOnlyRange<int>(rank.Min(), rank.Max()));
        /// <summary>
        /// The last free row in table order, so rows must come in ascending level. A StartLevel of
        /// 3 makes levels 0 to 3 free, which gives 3.
        /// </summary>
        public int DefaultLevel { get; } = rows.Last(row => row.Cost <= 0).Level;
        public int MaxLevel { get; } = rows.Max(row => row.Level);
    }
}
