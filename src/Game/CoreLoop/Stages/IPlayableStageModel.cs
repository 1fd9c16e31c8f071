using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Stages;

/// <summary>The root of the current bank's playable tree: regions, their areas, their components.</summary>
public interface IPlayableStageModel
{
    IReadOnlyList<RegionId> AvailableRegions { get; }
    IEnumerable<IPlayableRegionModel> Regions { get; }
    IPlayableRegionModel this[RegionId id] { get; }
    bool TryGet(RegionId id, [NotNullWhen(true)] out IPlayableRegionModel? region);
}

public interface IDebugPlayableStageModel : IPlayableStageModel
{
    void SetAllRegionsIsUnlocked(bool isUnlocked);
}
