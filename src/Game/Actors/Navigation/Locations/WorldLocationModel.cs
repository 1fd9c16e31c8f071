/*
 * Narrows a world point to its location and position for those who look it up. Both are read from
 * the point at each access, so a point that moves yields its current position.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation.Locations;

public interface IWorldPoint
{
    RegionId Region { get; }
    WorldLocation Location { get; }
    Vector3 Position { get; }
    bool IsAvailable { get; }
}

public interface IWorldLocationModel
{
    WorldLocation Location { get; }
    Vector3 Position { get; }
}

public sealed class WorldLocationModel(IWorldPoint point) : IWorldLocationModel
{
    public WorldLocation Location => point.Location;

    public Vector3 Position => point.Position;

    public sealed class Factory : CustomFactory<IWorldPoint, IWorldLocationModel, WorldLocationModel>;
}
