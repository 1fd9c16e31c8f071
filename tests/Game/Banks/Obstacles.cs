namespace CountingHouse.Tests.Game.Banks;

internal static class Obstacles
{
    /// <summary>Worked out apart from the path finder, whose faults it is there to catch.</summary>
    public static bool Covers(this NavObstacle obstacle, Vector3 point, float margin = 0)
    {
        var local = Vector3.Abs(obstacle.Node.InverseTransformPoint(point));
        var beyond = new Vector2(local.X, local.Z) - obstacle.Footprint.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() <= margin;
    }
}
