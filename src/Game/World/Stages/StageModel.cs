/*
 * Presents the saved state of the current bank as a tree of stage, regions and areas. Stage and
 * region each build their children once from the persistence collections and index them by id. The
 * other properties read through to persistence, except the session, which a factory creates from
 * its saved part.
 */
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.World.Persistence;
using CountingHouse.Game.World.Sessions;

namespace CountingHouse.Game.World.Stages;

public sealed class StageModel(IStagePersistence persistence, IStageSessionModelFactory sessions) : IStageModel
{
    /// <summary>
    /// A snapshot of the saved regions: one added to persistence later does not appear, and a
    /// duplicate id throws.
    /// </summary>
    private readonly Dictionary<RegionId, RegionModel> _regions = persistence.Regions.All.ToDictionary(
        region => region.Region,
        region => new RegionModel(region)
    );

    public StageId Stage => persistence.Stage;
    /// <summary>
    /// Initialised once, so that all readers share one session; an expression body would create a
    /// new one on each read.
    /// </summary>
    public IStageSessionModel Session { get; } = sessions.Create(persistence.Session);
    public IEnumerable<IRegionModel> Regions => _regions.Values;

    public IRegionModel this[RegionId region] => _regions[region];
}

public sealed class RegionModel(IRegionPersistence persistence) : IRegionModel
{
    private readonly Dictionary<AreaId, AreaModel> _areas = persistence.Areas.All.ToDictionary(
        area => area.Area,
        area => new AreaModel(area)
    );

    public StageId Stage => persistence.Stage;
    public RegionId Region => persistence.Region;
    public IReadOnlyReactiveProperty<bool> IsUnlocked => persistence.IsUnlocked;
    public IEnumerable<IAreaModel> Areas => _areas.Values;
    public IIdleCashPersistence IdleCash => persistence.IdleCash;

    public IAreaModel this[AreaId area] => _areas[area];
}

public sealed class AreaModel(IAreaPersistence persistence) : IAreaModel
{
    public StageId Stage => persistence.Stage;
    public RegionId Region => persistence.Region;
    public AreaId Area => persistence.Area;
}
