namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>The rectangle of ground that the camera may show. X runs across the screen, and z up it.</summary>
public interface ICameraBoundaries
{
    float SizeZ { get; }
    float SizeX { get; }

    /// <summary>The nearest point of the ground around which an area of that width and depth lies inside.</summary>
    Vector3 Confine(Vector3 point, Vector2 area);
}

public sealed class CameraBoundariesView(float sizeX, float sizeZ) : Component, ICameraBoundaries
{
    public float SizeZ => sizeZ;

    public float SizeX => sizeX;

    /// <summary>The widest view needs 2 x MaxZoom x aspect of width and 4 x MaxZoom of depth.</summary>
    public static CameraBoundariesView Create(float width, float depth, Vector3 centre = default) =>
        new Node("CameraBoundaries")
            .At(centre)
            .Turned(GameCameraView.Yaw)
            .AddComponent(new CameraBoundariesView(width, depth));

    public Vector3 Confine(Vector3 point, Vector2 area)
    {
        var play = Vector3.Max(Vector3.Zero, new Vector3(SizeX - area.X, 0, SizeZ - area.Y) / 2);
        var local = Node.InverseTransformPoint(point) with { Y = 0 };
        var confined = Vector3.Clamp(local, -play, play);
        // A point inside comes back untouched, so that rounding never stirs a camera at rest.
        return (Vector3.Distance(local, confined) < 1e-4f ? point : Node.TransformPoint(confined)) with { Y = 0 };
    }
}

public readonly record struct GameCameraBoundariesColliderData(Box3 Left, Box3 Top, Box3 Right, Box3 Bottom);
