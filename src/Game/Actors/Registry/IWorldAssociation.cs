using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Registry;

/// <summary>A place in the bank: a region, perhaps an area of it, and perhaps one component of that area.</summary>
public interface IWorldAssociation
{
    RegionId Region { get; }
    AreaId? Area { get; }
    int? Id { get; }
}
