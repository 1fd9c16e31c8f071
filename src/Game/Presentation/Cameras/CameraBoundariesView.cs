namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>The rectangle of ground that the camera may show. X runs across the screen, and z up it.</summary>
public interface ICameraBoundaries
{
    float SizeZ { get; }
    float SizeX { get; }

    /// <summary>The nearest point of the ground around which an area of that width and depth lies inside.</summary>
    Vector3 Confine(Vector3 point, Vector2 area);
}

/// <summary>Four walls in the view's own space; the ground the camera may show is what lies between them.</summary>
public sealed class CameraBoundariesView(GameCameraBoundariesColliderData colliders) : Component, ICameraBoundaries
{
    private const float WallThickness = 1;
    private const float WallHeight = 10;

    public Box3 LeftCollider => colliders.Left;
    public Box3 TopCollider => colliders.Top;
    public Box3 RightCollider => colliders.Right;
    public Box3 BottomCollider => colliders.Bottom;

    public float SizeZ { get; } =
        colliders.Top.Center.Z - colliders.Bottom.Center.Z - colliders.Top.Size.Z / 2 - colliders.Bottom.Size.Z / 2;

    public float SizeX { get; } =
        colliders.Right.Center.X - colliders.Left.Center.X - colliders.Right.Size.X / 2 - colliders.Left.Size.X / 2;

    /// <summary>The widest view needs 2 x MaxZoom x aspect of width and 4 x MaxZoom of depth.</summary>
    public static CameraBoundariesView Create(float width, float depth, Vector3 centre = default) =>
        new Node("CameraBoundaries")
            .At(centre)
            .Turned(GameCameraView.Yaw)
            .AddComponent(new CameraBoundariesView(Walls(width, depth)));

    private static GameCameraBoundariesColliderData Walls(float width, float depth)
    {
        var (across, along) = ((width + WallThickness) / 2, (depth + WallThickness) / 2);
        var sides = new Vector3(WallThickness, WallHeight, depth + 2 * WallThickness);
        var ends = new Vector3(width + 2 * WallThickness, WallHeight, WallThickness);
        return new(
            Box3.Around(new Vector3(-across, 0, 0), sides),
            Box3.Around(new Vector3(0, 0, along), ends),
            Box3.Around(new Vector3(across, 0, 0), sides),
            Box3.Around(new Vector3(0, 0, -along), ends)
        );
    }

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
