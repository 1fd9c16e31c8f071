namespace CountingHouse.Engine.Navigation;

/// <summary>
/// A shortest path bends only at the corners of blockers, so this searches (A*) among those that see each other. What a
/// corner sees is worked out when a search first comes by, which keeps building cheap.
/// </summary>
internal sealed class CornerGraph
{
    private readonly FreeSpace _space;
    private readonly Corner[] _corners;
    private readonly PriorityQueue<Corner, float> _open = new();
    private readonly List<Corner> _scratch = [];
    private long _search;

    public CornerGraph(FreeSpace space)
    {
        _space = space;
        _corners =
        [
            .. from blocker in space.Blockers
            from side in Enumerable.Range(0, Blocker.Sides)
            where space.Contains(blocker.Corner(side))
            select new Corner(blocker.Corner(side), blocker.Normal(side), blocker.Normal(side + 1)),
        ];
    }

    /// <summary>Adds the way from one free point to another, last point first and without the start.</summary>
    /// <returns>False if the goal is cut off; the way then ends close to it.</returns>
    public bool Search(Vector2 start, Vector2 goal, List<Vector3> backwards, out int iterations)
    {
        Corner? last = null;
        iterations = 1;
        var isReached = _space.IsClear(start, goal) || Explore(start, goal, out last, ref iterations);
        backwards.Add((isReached ? goal : _space.Approach(last?.Position ?? start, goal)).InWorld());
        for (; last is not null; last = last.CameFrom)
            backwards.Add(last.Position.InWorld());
        return isReached;
    }

    private bool Explore(Vector2 start, Vector2 goal, out Corner? last, ref int iterations)
    {
        _search++;
        _open.Clear();
        foreach (var corner in _corners)
        {
            if (Sees(corner, start))
                Offer(corner, null, Vector2.Distance(start, corner.Position), goal);
        }

        last = null;
        var closest = Vector2.Distance(start, goal);
        while (_open.TryDequeue(out var corner, out _))
        {
            if (corner.ClosedIn == _search)
                continue;
            corner.ClosedIn = _search;
            iterations++;
            if (Sees(corner, goal))
            {
                last = corner;
                return true;
            }
            var left = Vector2.Distance(corner.Position, goal);
            if (left < closest)
                (last, closest) = (corner, left);
            foreach (var next in corner.Neighbours ??= FindNeighbours(corner))
                Offer(next, corner, corner.Cost + Vector2.Distance(corner.Position, next.Position), goal);
        }
        return false;
    }

    private void Offer(Corner corner, Corner? cameFrom, float cost, Vector2 goal)
    {
        if (corner.ClosedIn == _search || (corner.OpenedIn == _search && corner.Cost <= cost))
            return;
        (corner.OpenedIn, corner.Cost, corner.CameFrom) = (_search, cost, cameFrom);
        _open.Enqueue(corner, cost + Vector2.Distance(corner.Position, goal));
    }

    private Corner[] FindNeighbours(Corner corner)
    {
        _scratch.Clear();
        foreach (var other in _corners)
        {
            if (other != corner && other.IsTangentTo(corner.Position) && Sees(corner, other.Position))
                _scratch.Add(other);
        }
        return [.. _scratch];
    }

    private bool Sees(Corner corner, Vector2 point) =>
        corner.IsTangentTo(point) && _space.IsClear(corner.Position, point);

    private sealed class Corner(Vector2 position, Vector2 normalBefore, Vector2 normalAfter)
    {
        public Vector2 Position => position;
        public Corner[]? Neighbours { get; set; }

        // Stamped with the search they belong to, so that nothing needs clearing between searches.
        public long OpenedIn { get; set; }
        public long ClosedIn { get; set; }
        public float Cost { get; set; }
        public Corner? CameFrom { get; set; }

        /// <summary>A taut path brushes past a corner; it never runs at one head on.</summary>
        public bool IsTangentTo(Vector2 point)
        {
            const float slack = 2 * FreeSpace.Tolerance;
            var (before, after) = (
                Vector2.Dot(point - position, normalBefore),
                Vector2.Dot(point - position, normalAfter)
            );
            return (before <= slack || after <= slack) && (before >= -slack || after >= -slack);
        }
    }
}
