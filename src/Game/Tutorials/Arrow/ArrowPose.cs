namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>Where the arrow's tip rests, and which way it points.</summary>
public readonly record struct ArrowPose(Vector2 Tip, Vector2 Direction)
{
    private const float EdgeMargin = 40;

    /// <summary>An arrow that pokes past the screen's edge is still understood, as long as most of it shows.</summary>
    private const float FitMargin = 4;

    private static readonly Vector2[] Directions = [-Vector2.UnitY, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>Above the hole, or below it if there is no room. For a hole out of sight, at the nearest edge.</summary>
    public static ArrowPose For(Rect hole, Rect screen, float length) =>
        For(hole, screen, new Vector2(length), length, Sight.Empty);

    /// <summary>
    /// On the side of the hole where the arrow, swinging its whole reach, hides the least of the text that the step is
    /// about, then of the other controls that a player might tap instead, then of other text, then of pictures; above,
    /// below, left and right in that order among equals.
    /// </summary>
    /// <param name="size">Of the arrow, its length along its direction.</param>
    public static ArrowPose For(Rect hole, Rect screen, Vector2 size, float reach, Sight sight)
    {
        var center = hole.Center;
        if (!screen.Overlaps(hole))
        {
            var inside = screen.Grow(-EdgeMargin);
            var tip = Vector2.Clamp(center, inside.Min, inside.Max);
            return new(tip, Vector2.Normalize(center - tip));
        }
        var room = screen.Grow(-FitMargin);
        var best = new ArrowPose(center with { Y = hole.Bottom }, Vector2.UnitY);
        var least = (float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);
        foreach (var direction in Directions)
        {
            var pose = new ArrowPose(center - direction * hole.Size / 2, direction);
            var swept = pose.Sweep(size.X, reach);
            if (room.Intersect(swept) != swept)
                continue;
            var hidden = (
                Sight.Covered(sight.ToRead, swept),
                Sight.Covered(sight.Controls ?? [], swept),
                Sight.Covered(sight.Text, swept),
                Sight.Covered(sight.Pictures, swept)
            );
            if (hidden.CompareTo(least) >= 0)
                continue;
            (best, least) = (pose, hidden);
        }
        return best;
    }

    /// <summary>What the arrow passes over from its tip back to the far end of its swing.</summary>
    public Rect Sweep(float width, float reach)
    {
        var back = Tip - Direction * reach;
        var side = new Vector2(Direction.Y, Direction.X) * width / 2;
        return Rect.FromCorners(Vector2.Min(Tip - side, back + side), Vector2.Max(Tip + side, back - side));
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
