/*
 * Registers its node as a world point on injection; position and availability follow the node,
 * which counts as available while active.
 */
namespace CountingHouse.Game.Actors.Navigation.Locations;

/// <summary>Makes its node a point of a location.</summary>
public sealed class WorldPointComponent(WorldLocation location) : RegionDependentComponent, IWorldPoint
{
    public WorldLocation Location => location;

    public Vector3 Position => Node.Position;

    public bool IsAvailable => Node.IsActive;

    public void Inject(IWorldLocationRegistrar registrar) => registrar.Register(this);
}
