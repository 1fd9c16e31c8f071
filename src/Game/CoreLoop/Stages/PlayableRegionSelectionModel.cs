/*
 * Keeps the selection of a region by its id, wholly through the generic base.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Stages;

public interface IPlayableRegionSelectionModel : ISelectionModel<RegionId>;

public sealed class PlayableRegionSelectionModel : AbstractSelectionModel<RegionId>, IPlayableRegionSelectionModel;
