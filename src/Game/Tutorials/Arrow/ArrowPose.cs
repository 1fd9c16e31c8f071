namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>Where the arrow's tip rests, and which way it points.</summary>
public readonly record struct ArrowPose(Vector2 Tip, Vector2 Direction)
{
    private const float EdgeMargin = 40;

    /// <summary>Above the hole, or below it if there is no room. For a hole out of sight, at the nearest edge.</summary>
    public static ArrowPose For(Rect hole, Rect screen, float length)
    {
        var center = hole.Center;
        if (!screen.Overlaps(hole))
        {
            var inside = screen.Grow(-EdgeMargin);
            var tip = Vector2.Clamp(center, inside.Min, inside.Max);
            return new(tip, Vector2.Normalize(center - tip));
        }
        return hole.Top + length + EdgeMargin <= screen.Top
            ? new(center with { Y = hole.Top }, -Vector2.UnitY)
            : new(center with { Y = hole.Bottom }, Vector2.UnitY);
    }
}
