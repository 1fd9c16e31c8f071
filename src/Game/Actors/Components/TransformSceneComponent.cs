/*
 * Exposes an actor's node with its position and rotation. The abstract base does the work, and the
 * sealed class only adds the interface.
 */
namespace CountingHouse.Game.Actors.Components;

public interface ITransformActorComponent : IActorComponent
{
    Node Transform { get; }
    Vector3 Position { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    Vector3 Rotation { get; set; }
}

public sealed class TransformSceneComponent(Node transform)
    : AbstractTransformSceneComponent(transform),
        ITransformActorComponent;

public abstract class AbstractTransformSceneComponent(Node transform) : AbstractSceneComponent
{
    public Node Transform => transform;

    public Vector3 Position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    public Vector3 Rotation
    {
        // Converted from a quaternion on each read, so the angles may differ from those last
        // written while meaning the same orientation.
        get => transform.Rotation.ToEuler();
        set => transform.Rotation = Angles.Euler(value);
    }
}
