namespace CountingHouse.Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>One of the ends is too far from walkable ground.</summary>
    Invalid,

    /// <summary>The destination is cut off; the path ends close to it.</summary>
    Partial,
    Complete,
}

/// <summary>Filled by <see cref="NavSurface.FindPath"/>; reuse one to avoid allocation.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public float Length => LengthFrom(0);

    internal List<Vector3> Points { get; } = new(32);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1], Points[i]);
        return length;
    }
}
