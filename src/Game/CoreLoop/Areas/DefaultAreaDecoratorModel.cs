/*
 * Forwards the area contract to a wrapped area, so subclasses can add to it without holding a
 * second copy of its state. An override must call the base, or the wrapped area stays unchanged.
 */
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.CoreLoop.Areas;

public abstract class DefaultAreaDecoratorModel(IDefaultPlayableAreaModel area) : IDebugPlayableAreaModel
{
    public AreaId Area => area.Area;
    public RegionId Region => area.Region;
    public IAreaExpansionModel Expansion => area.Expansion;
    public IUnlockableModel Unlockable => area.Unlockable;

    public virtual void Reset() => area.Reset();

    public virtual void SetIsUnlocked(bool isUnlocked) => area.SetIsUnlocked(isUnlocked);
}
