/*
 * Lets other code pose a fixed set of nodes by index and put them back afterwards. Starting the
 * component records each node's local pose, and the reset methods write that pose back. Because it
 * is local, a reset part returns to its place on the actor even if the actor has moved since.
 */
namespace CountingHouse.Game.Actors.Components;

/// <summary>The parts of an actor that an interaction point may pose. Positions and yaws are in world space.</summary>
public interface ISubTransformsActorComponent : IActorComponent
{
    Node this[int index] { get; }
    int Count { get; }

    Vector3 GetPosition(int index);
    void SetPosition(int index, Vector3 position);
    float GetYRotation(int index);
    void SetYRotation(int index, float yaw);
    void ResetPosition(int index);
    void ResetRotation(int index);
    void Reset();
}

public sealed class SubTransformsSceneComponent(params Node[] transforms)
    : AbstractSceneComponent,
        ISubTransformsActorComponent
{
    /// <summary>
    /// Empty until the component is started, so a reset of a single part before that throws.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)[] _atStart = [];

    public Node this[int index] => transforms[index];

    public int Count => transforms.Length;

    public Vector3 GetPosition(int index) => transforms[index].Position;

    public void SetPosition(int index, Vector3 position) => transforms[index].Position = position;

    public float GetYRotation(int index) => transforms[index].Rotation.ToEuler().Y;

    /// <summary>
    /// Replaces only the yaw and carries the other two angles over from the current rotation.
    /// </summary>
    public void SetYRotation(int index, float yaw) =>
        transforms[index].Rotation = Angles.Euler(transforms[index].Rotation.ToEuler() with { Y = yaw });

    public void ResetPosition(int index) => transforms[index].LocalPosition = _atStart[index].Position;

    public void ResetRotation(int index) => transforms[index].LocalRotation = _atStart[index].Rotation;

    public void Reset()
    {
        for (var i = 0; i < Count; i++)
        {
            ResetPosition(i);
            ResetRotation(i);
        }
    }

    /// <summary>
    /// Starting again makes the current pose the one to return to.
    /// </summary>
    protected override void StartInternal() =>
        _atStart = Array.ConvertAll(transforms, static node => (node.LocalPosition, node.LocalRotation));
}
