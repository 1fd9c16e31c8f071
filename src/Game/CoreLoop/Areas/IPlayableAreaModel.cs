/*
 * Separates reading an area from the debug calls that rewrite its unlock state. The interfaces for
 * the four kinds of area add no members; they give each kind its own type and join the area to its
 * components.
 */
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.CoreLoop.Areas;

public interface IPlayableAreaModel
{
    AreaId Area { get; }
    RegionId Region { get; }
    IAreaExpansionModel Expansion { get; }
    IUnlockableModel Unlockable { get; }
}

public interface IDebugPlayableAreaModel : IPlayableAreaModel
{
    void Reset();
    void SetIsUnlocked(bool isUnlocked);
}

public interface IServiceAreaModel : IPlayableAreaModel, IComponentsProvider;

public interface IMarketingOfficeModel : IPlayableAreaModel, IComponentsProvider;

public interface IVaultRoomModel : IPlayableAreaModel, IComponentsProvider;

public interface IMainHallModel : IPlayableAreaModel, IComponentsProvider;
