/*
 * Turns the persisted regions into region models, one each, when the stage is constructed, and
 * hands them out by id. Both the list of ids and the models come from that one reading of the
 * persistence.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Game.CoreLoop.Stages;

public sealed class PlayableStageModel(IStagePersistence persistence, PlayableRegionModel.Factory factory)
    : IDebugPlayableStageModel
{
    /// <summary>
    /// Keyed by region id, so two persisted entries for the same region make the constructor throw.
    /// </summary>
    private readonly Dictionary<RegionId, IPlayableRegionModel> _regions = persistence.PlayableRegions.ToDictionary(
        region => region.Region,
        factory.Create
    );

    public IReadOnlyList<RegionId> AvailableRegions { get; } =
    [.. persistence.PlayableRegions.Select(region => region.Region)];
    public IEnumerable<IPlayableRegionModel> Regions => _regions.Values;

    /// <summary>
    /// Throws for a region that was not persisted; TryGet is for ids that may be absent.
    /// </summary>
    public IPlayableRegionModel this[RegionId id] => _regions[id];

    public bool TryGet(RegionId id, [NotNullWhen(true)] out IPlayableRegionModel? region) =>
        _regions.TryGetValue(id, out region);

    public void SetAllRegionsIsUnlocked(bool isUnlocked) =>
        Regions.Cast<IDebugPlayableRegionModel>().ForEach(region => region.SetIsUnlocked(isUnlocked));
}
