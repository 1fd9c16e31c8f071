/*
 * Searches the parents for the region's view on first read and keeps it, so the node must already
 * be in its tree.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation;

/// <summary>Something that stands under a region's marker.</summary>
public abstract class RegionDependentComponent : Component
{
    private RegionWorldComponentView? _region;

    public RegionId Region => (_region ??= Node.RequireInParents<RegionWorldComponentView>()).RegionId;
}
