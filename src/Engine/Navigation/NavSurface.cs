namespace CountingHouse.Engine.Navigation;

/// <summary>Level ground at height 0: floors less obstacles, kept an agent's radius away from every edge.</summary>
public sealed class NavSurface
{
    public const float DefaultAgentRadius = 0.35f;

    /// <summary>How far off walkable ground the ends of a path may lie.</summary>
    public const float MaxSnapDistance = 2;

    private readonly FreeSpace _space;
    private readonly CornerGraph _graph;

    /// <summary>Floors are rectangles of (x, z). Those that touch or overlap are one floor.</summary>
    public NavSurface(
        IReadOnlyList<Rect> floors,
        IEnumerable<Footprint> obstacles,
        float agentRadius = DefaultAgentRadius
    )
    {
        ArgumentOutOfRangeException.ThrowIfZero(floors.Count);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(agentRadius, FreeSpace.Tolerance);
        var bounds = floors.Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        _space = new FreeSpace(
            bounds,
            [.. FloorPlan.Gaps(floors).Concat(obstacles).Select(footprint => new Blocker(footprint, agentRadius))]
        );
        _graph = new CornerGraph(_space);
    }

    /// <summary>Whether a path between the two can be searched: both lie near enough to walkable ground.</summary>
    public bool CanConnect(Vector3 from, Vector3 to) => Nearest(from) is not null && Nearest(to) is not null;

    public bool IsWalkable(Vector3 point) => _space.Contains(point.OnGround());

    /// <summary>The nearest walkable point within a distance measured along the ground.</summary>
    public Vector3? Nearest(Vector3 point, float maxDistance = MaxSnapDistance) =>
        _space.Nearest(point.OnGround(), maxDistance)?.InWorld();

    /// <summary>The shortest way between the walkable points nearest to the two ends.</summary>
    public NavPath FindPath(Vector3 from, Vector3 to, NavPath? into = null) => FindPath(from, to, into, out _);

    /// <param name="iterations">The corners that the search looked at, at least 1 when there was a search.</param>
    public NavPath FindPath(Vector3 from, Vector3 to, NavPath? into, out int iterations)
    {
        var path = into ?? new NavPath();
        path.Points.Clear();
        path.Status = NavPathStatus.Invalid;
        iterations = 0;
        if (Nearest(from) is not { } start || Nearest(to) is not { } goal)
            return path;

        path.Status = _graph.Search(start.OnGround(), goal.OnGround(), path.Points, out iterations)
            ? NavPathStatus.Complete
            : NavPathStatus.Partial;
        path.Points.Add(start);
        path.Points.Reverse();
        return path;
    }
}
