/*
 * Turns the base value rows of a bank into a lookup in two steps, first by region and area, then
 * by effect type. Both levels are built once, on construction, from StageEntities. Neither has a
 * fallback, so a missing pair or effect throws.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

public interface IAreaBaseValuesData
{
    /// <summary>The area's value of an effect before any component adds to it.</summary>
    double BaseEffectValue(ComponentEffectType type);
}

public interface IStageAreaBaseValuesData
{
    IAreaBaseValuesData this[RegionId region, AreaId area] { get; }
}

public sealed class AreaBaseValuesImporter(StageEntities stage) : IStageAreaBaseValuesData
{
    private readonly Dictionary<(RegionId, AreaId), AreaBaseValuesDataAdapter> _areas = (
        from region in stage.RegionEntities
        from rows in region.AreaBaseValuesEntity.Params.GroupBy(row => row.AreaId)
        select ((region.Region, rows.Key), new AreaBaseValuesDataAdapter(rows))
    ).ToDictionary();

    public IAreaBaseValuesData this[RegionId region, AreaId area] => _areas[(region, area)];

    private sealed class AreaBaseValuesDataAdapter(IEnumerable<AreaBaseValuesEntity.Param> rows) : IAreaBaseValuesData
    {
        /// <summary>
        /// Two rows of one area with the same effect type make ToDictionary throw, so a duplicate
        /// shows on construction and not at some later lookup.
        /// </summary>
        private readonly Dictionary<ComponentEffectType, double> _values = rows.ToDictionary(
            row => row.EffectType,
            row => row.EffectBaseValue
        );

        public double BaseEffectValue(ComponentEffectType type) => _values[type];
    }
}
