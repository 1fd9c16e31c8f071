namespace CountingHouse.Game.Actors.Templates;

/// <summary>Eases its node into a sibling's pose, so that a cart swings into place when a point or queue turns it.</summary>
internal sealed class PoseFollower(Node pose) : Component, ILateUpdatable
{
    private const float Sharpness = 16;

    // Any faster, and an about-turn flings the porter round the cart quicker than legs can go.
    private const float MaxDegreesPerSecond = 600;

    private Quaternion _rotation;

    public void LateUpdate()
    {
        var share = 1 - MathF.Exp(-Sharpness * Time.Delta);
        var toTurn = MathF.Abs(float.Ieee754Remainder(pose.Rotation.ToEuler().Y - _rotation.ToEuler().Y, 360));
        var turn = MathF.Min(share, MaxDegreesPerSecond * Time.Delta / MathF.Max(1, toTurn));
        Node.Rotation = _rotation = Quaternion.Slerp(_rotation, pose.Rotation, turn);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, pose.LocalPosition, share);
    }

    protected override void OnEnable() => _rotation = pose.Rotation;
}
