/*
 * Identifies a region by an explicit number, which reordering the members cannot change.
 */
namespace CountingHouse.Game.World;

public enum RegionId
{
    Region_0 = 0,
}
