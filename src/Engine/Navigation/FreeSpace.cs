namespace CountingHouse.Engine.Navigation;

/// <summary>The ground on which an agent's centre can stand: inside the bounds and in no blocker.</summary>
internal sealed class FreeSpace
{
    /// <summary>How deep a line may graze a blocker. Paths run along their very sides, give or take rounding.</summary>
    public const float Tolerance = 0.002f;

    private readonly Rect _bounds;
    private readonly Blocker[] _blockers;
    private readonly List<(Vector2 From, Vector2 To)> _outline = [];

    public FreeSpace(Rect bounds, Blocker[] blockers)
    {
        (_bounds, _blockers) = (bounds, blockers);
        List<(float Enter, float Exit)> covered = [];
        foreach (var blocker in blockers)
        {
            for (var side = 0; side < Blocker.Sides; side++)
                Outline(blocker.Corner(side), blocker.Corner(side + 1), covered);
        }
    }

    public IReadOnlyList<Blocker> Blockers => _blockers;

    public bool Contains(Vector2 point) => _bounds.Contains(point) && IsClear(point, point);

    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var blocker in _blockers)
        {
            if (blocker.Cuts(from, to, Tolerance, out _, out _))
                return false;
        }
        return true;
    }

    /// <summary>How far one gets by walking straight at a point.</summary>
    public Vector2 Approach(Vector2 from, Vector2 to)
    {
        var reached = 1f;
        foreach (var blocker in _blockers)
        {
            if (blocker.Cuts(from, to, Tolerance / 2, out var enter, out _))
                reached = MathF.Min(reached, enter);
        }
        return Vector2.Lerp(from, to, reached);
    }

    public Vector2? Nearest(Vector2 point, float maxDistance)
    {
        if (Contains(point))
            return point;

        Vector2? nearest = null;
        foreach (var (from, to) in _outline)
        {
            var along = to - from;
            var candidate = from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            var distance = Vector2.Distance(point, candidate);
            if (distance <= maxDistance)
                (nearest, maxDistance) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>Keeps the stretches of one side that no blocker covers.</summary>
    private void Outline(Vector2 from, Vector2 to, List<(float Enter, float Exit)> covered)
    {
        covered.Clear();
        foreach (var blocker in _blockers)
        {
            // Stricter than the queries, so that every point of the outline passes those.
            if (blocker.Cuts(from, to, Tolerance / 4, out var enter, out var exit))
                covered.Add((enter, exit));
        }
        covered.Sort();
        covered.Add((1, 1));

        var openFrom = 0f;
        foreach (var (enter, exit) in covered)
        {
            var (start, end) = (Vector2.Lerp(from, to, openFrom), Vector2.Lerp(from, to, enter));
            if (enter > openFrom && start != end && _bounds.Contains(start))
                _outline.Add((start, end));
            openFrom = MathF.Max(openFrom, exit);
        }
    }
}
