/*
 * Builds a region's areas from its saved state and gives access to them by id. The lock lives in
 * the persistence object, so the debug methods write there, and the unlockable is built on that
 * same object. Locking the region and locking its areas are separate steps.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;
using CountingHouse.Game.World.Stages;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.CoreLoop.Stages;

public sealed class PlayableRegionModel : IDebugPlayableRegionModel
{
    private readonly IPlayableRegionPersistence _persistence;
    private readonly IRegionsData _data;
    private readonly Dictionary<AreaId, IPlayableAreaModel> _areas;

    public PlayableRegionModel(
        IPlayableRegionPersistence persistence,
        IRegionsData data,
        IPlayableAreaFactory areas,
        IUnlockableFactory unlockables,
        ComponentStatisticsAggregationModel.Factory statistics
    )
    {
        (_persistence, _data) = (persistence, data);
        // The persistence field must be set by now, because Id reads from it, and the areas must
        // exist before the statistics collect those with components. Two saved areas with the same
        // id would throw here.
        _areas = persistence.PlayableAreas.ToDictionary(area => area.Area, areas.Create);
        Unlockable = unlockables.CreateDefault(persistence, CurrencyType.Cash, data.UnlockCost(Id));
        ComponentUpgradeAggregationModel = statistics.Create([.. Areas.OfType<IComponentsProvider>()]);
    }

    public RegionId Id => _persistence.Region;
    public IUnlockableModel Unlockable { get; }
    public IEnumerable<IPlayableAreaModel> Areas => _areas.Values;
    public IComponentStatisticsAggregationModel ComponentUpgradeAggregationModel { get; }

    public IPlayableAreaModel this[AreaId id] => _areas[id];

    public IPlayableAreaModel Get(AreaId id) => _areas[id];

    /// <summary>
    /// Throws if the region has no such area or if the area is not a T.
    /// </summary>
    public T Get<T>(AreaId id) => (T)_areas[id];

    /// <summary>
    /// Compares the numeric values of the enum, so a new area outside this span is refused until
    /// the bounds are widened. An id within it still throws if the region lacks that area.
    /// </summary>
    public IComponentsProvider GetComponentsProvider(AreaId id) =>
        id is >= AreaId.ServiceArea and <= AreaId.MainHall
            ? Get<IComponentsProvider>(id)
            : throw new ArgumentOutOfRangeException(nameof(id), $"No mapping set up for AreaId: {id}");

    public bool TryGet(AreaId id, [NotNullWhen(true)] out IPlayableAreaModel? area) => _areas.TryGetValue(id, out area);

    /// <summary>
    /// Puts back only the region's own starting lock from the data and leaves the areas as they
    /// are.
    /// </summary>
    public void Reset() => _persistence.IsUnlocked.Value = _data.IsUnlocked(Id);

    /// <summary>
    /// Resets the areas on unlocking as well as on locking, so locks set by SetAllAreasIsUnlocked
    /// have to be set after this call.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked)
    {
        _persistence.IsUnlocked.Value = isUnlocked;
        Areas.Cast<IDebugPlayableAreaModel>().ForEach(area => area.Reset());
    }

    /// <summary>
    /// Leaves the region's own lock alone. The cast needs each area to implement the debug
    /// interface.
    /// </summary>
    public void SetAllAreasIsUnlocked(bool isUnlocked) =>
        Areas.Cast<IDebugPlayableAreaModel>().ForEach(area => area.SetIsUnlocked(isUnlocked));

    public sealed class Factory : CustomFactory<IPlayableRegionPersistence, IPlayableRegionModel, PlayableRegionModel>;
}
