namespace CountingHouse.Game.Presentation.Cameras.Followers;

/// <summary>Brings its node in front of what surrounds it, without moving it on the screen.</summary>
public sealed class OffsetTowardsCameraComponent : Component
{
    private const float Distance = 10;

    protected override void Awake()
    {
        if (Camera.Main is { } camera)
            Node.LocalPosition -=
                Vector3.Transform(camera.Node.Forward, Quaternion.Conjugate(Node.Rotation)) * Distance;
    }
}
