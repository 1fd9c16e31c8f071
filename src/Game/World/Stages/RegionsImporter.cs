/*
 * Indexes the region rows by id at construction and answers cost and initial state from that
 * index.
 */
namespace CountingHouse.Game.World.Stages;

public interface IRegionsData
{
    double UnlockCost(RegionId region);

    /// <summary>The state in a new bank.</summary>
    bool IsUnlocked(RegionId region);
    RegionId[] GetRegions();
}

public sealed record RegionsEntity(IReadOnlyList<RegionsEntity.Param> Params)
{
    public sealed record Param(RegionId RegionId, bool IsUnlocked, double Cost);
}

public sealed class RegionsImporter(RegionsEntity table) : IRegionsData
{
    /// <summary>
    /// A region listed twice throws here, at construction; a region without a row throws at lookup.
    /// </summary>
    private readonly Dictionary<RegionId, RegionsEntity.Param> _rows = table.Params.ToDictionary(row => row.RegionId);

    public double UnlockCost(RegionId region) => _rows[region].Cost;

    public bool IsUnlocked(RegionId region) => _rows[region].IsUnlocked;

    /// <summary>
    /// Copies the keys, so a caller may change the array.
    /// </summary>
    public RegionId[] GetRegions() => [.. _rows.Keys];
}
