/*
 * Copies each region's calculated cash per second into that region's idle cash persistence. The
 * constructor gathers the regions once and subscribes each store to its rate until this feature is
 * disposed. All and the indexer give access to the same stores.
 */
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.CoreLoop.Income;

public interface IPlayableStageIdleCashCalculationModel
{
    IEnumerable<IIdleCashPersistence> All { get; }
    IIdleCashPersistence this[RegionId region] { get; }
}

/// <summary>Keeps each region's stored income rate up to date.</summary>
public sealed class PlayableStageIdleCashCalculationModel
    : AbstractDisposableFeature,
        IPlayableStageIdleCashCalculationModel
{
    private readonly Dictionary<RegionId, IIdleCashPersistence> _regions;

    public PlayableStageIdleCashCalculationModel(IStageModel stage, IRegionIdleCashCalculationModel rates)
    {
        // A region id that occurs twice makes ToDictionary throw.
        _regions = stage.Regions.ToDictionary(region => region.Region, region => region.IdleCash);
        foreach (var (region, stored) in _regions)
            rates.GetIdleCashPerSecond(region).Subscribe(stored.SetIdleCashPerSecond).AddTo(Disposer);
    }

    public IEnumerable<IIdleCashPersistence> All => _regions.Values;

    /// <summary>
    /// Throws KeyNotFoundException for a region that the stage did not list at construction.
    /// </summary>
    public IIdleCashPersistence this[RegionId region] => _regions[region];
}
