/*
 * Indexes the area rows by region and then by area, once at construction, and answers each lookup
 * from that index.
 */
namespace CountingHouse.Game.World.Stages;

public interface IAreasData
{
    /// <summary>The state in a new bank.</summary>
    bool IsUnlocked(RegionId region, AreaId area);
    double UnlockCost(RegionId region, AreaId area);
    AreaId[] GetAreas(RegionId region);
}

public sealed record AreasEntity(IReadOnlyList<AreasEntity.Param> Params)
{
    public sealed record Param(RegionId RegionId, AreaId AreaId, bool IsUnlocked, double Cost);
}

public sealed class AreasImporter(AreasEntity table) : IAreasData
{
    /// <summary>
    /// Throws at construction if a region lists the same area twice.
    /// </summary>
    private readonly Dictionary<RegionId, Dictionary<AreaId, AreasEntity.Param>> _rows = table
        .Params.GroupBy(row => row.RegionId)
        .ToDictionary(rows => rows.Key, rows => rows.ToDictionary(row => row.AreaId));

    /// <summary>
    /// Throws KeyNotFoundException when the region or the area has no row, as UnlockCost does too;
    /// GetAreas tells which areas exist.
    /// </summary>
    public bool IsUnlocked(RegionId region, AreaId area) => _rows[region][area].IsUnlocked;

    public double UnlockCost(RegionId region, AreaId area) => _rows[region][area].Cost;

    public AreaId[] GetAreas(RegionId region) => [.. _rows[region].Keys];
}
