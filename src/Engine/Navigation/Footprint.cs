namespace CountingHouse.Engine.Navigation;

/// <summary>A rectangle on the ground, as (x, z), turned about its centre by a yaw in degrees.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw = 0)
{
    public static implicit operator Footprint(Rect rect) => new(rect.Center, rect.Size);
}

internal static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 InWorld(this Vector2 point) => new(point.X, 0, point.Y);
}
