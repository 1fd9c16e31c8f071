namespace CountingHouse.Engine.Navigation;

/// <summary>A rectangle centred on its node, which it follows in position, yaw and scale.</summary>
public abstract class NavShape(float width, float depth) : Component
{
    /// <summary>From the node to the rectangle's centre, in the node's space.</summary>
    public Vector3 Offset { get; init; }

    public Footprint Footprint =>
        new(
            Node.TransformPoint(Offset).OnGround(),
            new Vector2(width, depth) * Node.WorldScale.OnGround(),
            Angles.YawOf(Node.Forward)
        );
}

/// <summary>Ground to walk on. It may be turned by quarter turns only.</summary>
public sealed class NavFloor(float width, float depth) : NavShape(width, depth)
{
    internal Rect Area
    {
        get
        {
            var (center, size, yaw) = Footprint;
            var isAcross = MathF.Round(yaw / 90) % 2 != 0;
            return Rect.Around(center, Vector2.Abs(isAcross ? new Vector2(size.Y, size.X) : size));
        }
    }
}

/// <summary>Something to walk round. Give its true size: the agent's radius is added.</summary>
public sealed class NavObstacle(float width, float depth) : NavShape(width, depth);
