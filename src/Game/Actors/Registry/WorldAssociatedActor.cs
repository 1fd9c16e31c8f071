using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Registry;

/// <summary>An actor's place, read from its world association each time it is asked.</summary>
public sealed class WorldAssociatedActor(IActor actor) : IWorldAssociation
{
    private readonly IWorldAssociationActorComponent _place = actor.Require<IWorldAssociationActorComponent>();

    public IActor Actor => actor;
    public RegionId Region => _place.Region;
    public AreaId? Area => _place.Area;
    public int? Id => _place.Id;
}
