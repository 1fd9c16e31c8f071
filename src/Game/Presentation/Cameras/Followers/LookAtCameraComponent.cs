/*
 * Turns its node each late update to face the way the camera looks at it, with no roll.
 */
namespace CountingHouse.Game.Presentation.Cameras.Followers;

/// <summary>Points its node along the camera's line of sight to it.</summary>
public sealed class LookAtCameraComponent(Camera? camera = null) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        camera ??= Camera.Main;
        if (camera is not { IsDestroyed: false })
        {
            Loop.Log.Error("Camera is null or destroyed in LookAtCameraComponent");
            return;
        }
        var sight = Node.Position - camera.Node.Position;
        // Y is negated so that looking down gives a positive pitch: a sight of (0, -1, 1) gives 45
        // degrees.
        var pitch = float.RadiansToDegrees(MathF.Atan2(-sight.Y, float.Hypot(sight.X, sight.Z)));
        Node.Rotation = Angles.Euler(pitch, Angles.YawOf(sight), 0);
    }
}
