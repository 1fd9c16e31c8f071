/*
 * Offers a node's transform to actor code as a component; the base class, given the node,
 * implements the members.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Movement;

public interface INavTrackerActorComponent : IActorComponent
{
    Node Transform { get; }
    Vector3 Position { get; }
    Vector3 Rotation { get; }
}

public sealed class NavTrackerSceneComponent(Node transform)
    : AbstractTransformSceneComponent(transform),
        INavTrackerActorComponent;
