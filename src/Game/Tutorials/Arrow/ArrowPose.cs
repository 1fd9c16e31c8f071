namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>Where the arrow's tip rests and which way it points.</summary>
public readonly record struct ArrowPose(Vector2 Tip, Vector2 Direction)
{
    private const float EdgeMargin = 40;
    private const float WordMargin = 4;
    private const float EdgeInset = 6;
    private const float DepthStep = 4;

    /// <summary>An arrow whose tail pokes past the screen's edge in its turn is still understood.</summary>
    private const float PokeMargin = 28;

    private static readonly Vector2[] Sides = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private static readonly Vector2[] Corners =
    [
        Vector2.Normalize(new(1, -1)),
        Vector2.Normalize(new(-1, -1)),
        Vector2.Normalize(new(1, 1)),
        Vector2.Normalize(new(-1, 1)),
    ];

    /// <summary>
    /// Where along a side the tip may rest, from its middle out; the middle reads best. The steps are fine, as a
    /// full-sized arrow must often find its way between the words of a row of tiles.
    /// </summary>
    private static readonly float[] Slides =
    [
        0,
        .. Enumerable.Range(1, 10).SelectMany(step => new[] { -step * 0.05f, step * 0.05f }),
    ];

    /// <summary>Above the hole, or below it if there is no room. For a hole out of sight, at the nearest edge.</summary>
    public static ArrowPose For(Rect hole, Rect screen, float length) =>
        For(hole, screen, new Vector2(length), 0, Sight.Empty);

    /// <summary>
    /// Where the arrow, swinging its whole reach, hides the least of the text that the step is about, then of other
    /// text, then of the other controls that a player might tap instead, then of pictures. Among equals it points at
    /// the middle of a side, above, below, left and right in that order, before it comes in at a corner.
    /// </summary>
    /// <param name="size">Of the arrow, its length along its direction.</param>
    /// <param name="swing">How far the arrow turns about its tip, in degrees.</param>
    /// <param name="toEdge">Whether a hole out of sight has the arrow at the nearest edge, or out of sight too.</param>
    /// <param name="target">What the arrow points at, through all its swing: by default the hole.</param>
    public static ArrowPose For(
        Rect hole,
        Rect screen,
        Vector2 size,
        float swing,
        Sight sight,
        bool toEdge = true,
        Rect? target = null
    )
    {
        var center = hole.Center;
        if (toEdge && !screen.Overlaps(hole))
        {
            var inside = screen.Grow(-EdgeMargin);
            var tip = Vector2.Clamp(center, inside.Min, inside.Max);
            return new(tip, Vector2.Normalize(center - tip));
        }
        // Whole on the screen and pointing at its target; only where no such place is does it poke past the edge.
        var aimed = target ?? hole;
        var beside = Choose(hole, screen, size, swing, sight, aimed);
        if (beside is { Hidden: var hidden } && !IsClear(hidden) && target is { } control)
        {
            // Where every side of a control is crowded, the arrow stands over the control's own rim rather than
            // over a neighbour, coming in no further than it must to hide none of the words.
            var deepest = Math.Max(control.Width, control.Height) / 2 + (control.Left - hole.Left);
            for (var depth = DepthStep; depth < deepest; depth += DepthStep)
                if (Choose(hole, screen, size, swing, sight, aimed, depth) is { } over && IsClear(over.Hidden))
                    return over.Pose;
        }
        return beside?.Pose
            ?? Choose(hole, screen.Grow(PokeMargin), size, swing, sight, aimed)?.Pose
            ?? new ArrowPose(center with { Y = hole.Bottom }, Vector2.UnitY);
    }

    private static bool IsClear((float Read, float Text, float Controls, float, float) hidden) =>
        hidden is { Read: 0, Text: 0, Controls: 0 };

    private static (ArrowPose Pose, (float, float, float, float, float) Hidden)? Choose(
        Rect hole,
        Rect room,
        Vector2 size,
        float swing,
        Sight sight,
        Rect target,
        float depth = 0
    )
    {
        ArrowPose? best = null;
        var least = (float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);
        foreach (var pose in Candidates(hole, depth))
        {
            var swept = pose.Sweep(size, swing);
            if (room.Intersect(swept) != swept || !pose.PointsAt(target, swing))
                continue;
            // Over the rim, never over the middle, where the player is to tap.
            if (depth > 0 && swept.Contains(target.Center))
                continue;
            // Words that the arrow only grazes read as hidden all the same.
            var near = swept.Grow(WordMargin);
            var hidden = (
                Sight.Covered(sight.ToRead, near),
                Sight.Covered(sight.Text, near),
                Sight.Covered(sight.Controls ?? [], swept),
                Sight.Covered(sight.Pictures, swept),
                pose.Direction.X * pose.Direction.Y == 0 ? 0f : 1f
            );
            if (hidden.CompareTo(least) >= 0)
                continue;
            (best, least) = (pose, hidden);
        }
        return best is { } chosen ? (chosen, least) : null;
    }

    /// <summary>
    /// Whether the line on from the tip meets the target, short of its very edges, at rest and at the end of the
    /// swing: an arrow that points at an edge seems to point at what lies beyond it.
    /// </summary>
    public bool PointsAt(Rect target, float swing)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(swing));
        var turned = Direction * cos + new Vector2(-Direction.Y, Direction.X) * sin;
        var middle = Rect.Around(target.Center, Vector2.Max(target.Size - new Vector2(2 * EdgeInset), target.Size / 2));
        return Meets(Tip, Direction, middle) && Meets(Tip, turned, middle);
    }

    private static bool Meets(Vector2 from, Vector2 direction, Rect target)
    {
        // A grazing line counts: the tip may rest on a corner of what it points at.
        var reach = target.Grow(0.5f);
        var (near, far) = (0f, float.MaxValue);
        foreach (
            var (start, step, low, high) in (ReadOnlySpan<(float, float, float, float)>)
                [(from.X, direction.X, reach.Left, reach.Right), (from.Y, direction.Y, reach.Bottom, reach.Top)]
        )
        {
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            (near, far) = (Math.Max(near, Math.Min(a, b)), Math.Min(far, Math.Max(a, b)));
        }
        return near <= far;
    }

    /// <param name="depth">How far in from the hole's edge the tip rests.</param>
    private static IEnumerable<ArrowPose> Candidates(Rect hole, float depth)
    {
        var center = hole.Center;
        foreach (var slide in Slides)
        foreach (var direction in Sides)
        {
            var along = new Vector2(direction.Y, direction.X);
            yield return new(
                center - direction * hole.Size / 2 + along * hole.Size * slide + direction * depth,
                direction
            );
        }
        foreach (var direction in Corners)
            yield return new(
                center
                    - new Vector2(MathF.Sign(direction.X), MathF.Sign(direction.Y)) * hole.Size / 2
                    + direction * depth,
                direction
            );
    }

    /// <summary>What the arrow passes over as it turns about its tip from rest to the end of its swing.</summary>
    /// <param name="swing">In degrees, counter-clockwise.</param>
    public Rect Sweep(Vector2 size, float swing)
    {
        const int Steps = 8;
        var (across, back) = (new Vector2(-Direction.Y, Direction.X), -Direction);
        var (min, max) = (Tip, Tip);
        for (var step = 0; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(swing * step / Steps));
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)
                    [(-size.X / 2, 0), (size.X / 2, 0), (-size.X / 2, size.Y), (size.X / 2, size.Y)]
            )
            {
                var corner = Tip + across * (x * cos - y * sin) + back * (x * sin + y * cos);
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }
        }
        return Rect.FromCorners(min, max);
    }
}

/// <summary>What is on screen for the player to read, in the arrow's space.</summary>
/// <param name="ToRead">The text that the step is about.</param>
/// <param name="Text">Other text.</param>
/// <param name="Controls">The controls beside the one pointed at: a neighbouring tile or card must stay in sight.</param>
public sealed record Sight(
    IReadOnlyList<Rect> ToRead,
    IReadOnlyList<Rect> Text,
    IReadOnlyList<Rect> Pictures,
    IReadOnlyList<Rect>? Controls = null
)
{
    public static readonly Sight Empty = new([], [], []);

    /// <summary>How much of the rectangles lies in the area.</summary>
    public static float Covered(IReadOnlyList<Rect> rects, Rect area)
    {
        var sum = 0f;
        foreach (var rect in rects)
            if (rect.Intersect(area) is { IsEmpty: false } common)
                sum += common.Width * common.Height;
        return sum;
    }
}
