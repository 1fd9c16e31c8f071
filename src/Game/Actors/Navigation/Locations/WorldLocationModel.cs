using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation.Locations;

public interface IWorldPoint
{
    RegionId Region { get; }
    WorldLocation Location { get; }
    Vector3 Position { get; }
    bool IsAvailable { get; }

    /// <summary>Where the camera looks to show the place.</summary>
    Vector3 ViewPoint => Position;
}

public interface IWorldLocationModel
{
    WorldLocation Location { get; }
    Vector3 Position { get; }
    Vector3 ViewPoint { get; }
}

public sealed class WorldLocationModel(IWorldPoint point) : IWorldLocationModel
{
    public WorldLocation Location => point.Location;

    public Vector3 Position => point.Position;

    public Vector3 ViewPoint => point.ViewPoint;

    public sealed class Factory : CustomFactory<IWorldPoint, IWorldLocationModel, WorldLocationModel>;
}
