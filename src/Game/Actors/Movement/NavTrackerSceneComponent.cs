using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Movement;

public interface INavTrackerActorComponent : IActorComponent
{
    Node Transform { get; }
    Vector3 Position { get; }
    Vector3 Rotation { get; }
}

public sealed class NavTrackerSceneComponent(Node transform) : AbstractSceneComponent, INavTrackerActorComponent
{
    public Node Transform => transform;

    public Vector3 Position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    public Vector3 Rotation
    {
        get => transform.Rotation.ToEuler();
        set => transform.Rotation = Angles.Euler(value);
    }
}
