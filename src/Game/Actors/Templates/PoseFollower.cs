namespace CountingHouse.Game.Actors.Templates;

/// <summary>Eases its node into a sibling's pose, so that a cart swings into place when a point or queue turns it.</summary>
internal sealed class PoseFollower(Node pose) : Component, ILateUpdatable
{
    private const float Sharpness = 16;

    private Quaternion _rotation;

    public void LateUpdate()
    {
        var share = 1 - MathF.Exp(-Sharpness * Time.Delta);
        Node.Rotation = _rotation = Quaternion.Slerp(_rotation, pose.Rotation, share);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, pose.LocalPosition, share);
    }

    protected override void OnEnable() => _rotation = pose.Rotation;
}
