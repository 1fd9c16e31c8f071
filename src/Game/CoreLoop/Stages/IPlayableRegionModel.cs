/*
 * Describes a region of the bank as a set of areas reached by id, together with its own unlocking
 * and its upgrade statistics. The debug interface adds ways to force the locks.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.CoreLoop.Stages;

public interface IPlayableRegionModel
{
    RegionId Id { get; }
    IUnlockableModel Unlockable { get; }
    IEnumerable<IPlayableAreaModel> Areas { get; }
    IComponentStatisticsAggregationModel ComponentUpgradeAggregationModel { get; }
    IPlayableAreaModel this[AreaId id] { get; }
    IPlayableAreaModel Get(AreaId id);
    /// <summary>
    /// For callers that need more than IPlayableAreaModel, such as an area's own model type.
    /// </summary>
    T Get<T>(AreaId id);
    IComponentsProvider GetComponentsProvider(AreaId id);
    bool TryGet(AreaId id, [NotNullWhen(true)] out IPlayableAreaModel? area);
}

public interface IDebugPlayableRegionModel : IPlayableRegionModel
{
    void Reset();
    void SetIsUnlocked(bool isUnlocked);
    void SetAllAreasIsUnlocked(bool isUnlocked);
}

/// <summary>
/// Areas that hold no components drop out by their type, and sorting makes the result independent
/// of the order in which a region lists its areas.
/// </summary>
public static class PlayableRegionExtensions
{
    /// <summary>Locked ones included, by ascending <see cref="AreaId"/>.</summary>
    public static IEnumerable<IComponentModel> AllComponents(this IPlayableRegionModel region) =>
        region.Areas.OrderBy(area => area.Area).OfType<IComponentsProvider>().SelectMany(area => area.Components.All);
}
