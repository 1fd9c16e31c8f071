/*
 * Indexes a stage's expansion rows by region, area and level, so that costs and durations are
 * found by key instead of by search. The constructor builds one Adapter per region, and GetData
 * hands it out.
 */
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Expansions;

public interface IAreaExpansionData
{
    double MaxExpansion(AreaId area);
    double DurationSeconds(AreaId area, int expansion);
    double Cost(AreaId area, int expansion);
}

public sealed class AreaExpansionsImporter(StageEntities stage)
{
    /// <summary>
    /// Built once from the stage; a region listed twice makes ToDictionary throw.
    /// </summary>
    private readonly Dictionary<RegionId, Adapter> _regions = stage.RegionEntities.ToDictionary(
        region => region.Region,
        region => new Adapter(region.AreaExpansionsEntity)
    );

    public IAreaExpansionData GetData(RegionId region) => _regions[region];

    private sealed class Adapter(AreaExpansionsEntity table) : IAreaExpansionData
    {
        /// <summary>
        /// Each pair of area and level may occur only once in a table, or construction throws.
        /// Looking up a missing area or level throws as well.
        /// </summary>
        private readonly Dictionary<AreaId, Dictionary<int, AreaExpansionsEntity.Param>> _rows = table
            .Params.GroupBy(row => row.AreaId)
            .ToDictionary(rows => rows.Key, rows => rows.ToDictionary(row => row.ExpansionLevel));

        /// <summary>
        /// Takes the highest level listed, not the number of rows: levels 1, 2 and 4 give 4.
        /// </summary>
        public double MaxExpansion(AreaId area) => _rows[area].Keys.Max();

        public double DurationSeconds(AreaId area, int expansion) => _rows[area][expansion].DurationSeconds;

        public double Cost(AreaId area, int expansion) => _rows[area][expansion].Cost;
    }
}
