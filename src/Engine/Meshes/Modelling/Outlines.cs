/*
 * Builds point lists for flat shapes in the x-z plane and splits such outlines into triangles. The
 * shape methods lean on Polar, which starts at +z and turns towards +x, so for positive sizes
 * their SignedArea is negative. Triangulate reads that sign first, reverses its working order if
 * need be, and then asks CanCutOff about one corner at a time. Bend underlies both the area and
 * the corner test.
 */
namespace CountingHouse.Engine.Meshes.Modelling;

/// <summary>Closed outlines for flats, prisms and cutouts, centred on the origin.</summary>
public static class Outlines
{
    /// <summary>
    /// The half step turns flat sides, not corners, to the axes when sides is a multiple of four:
    /// with 4, the corners lie at 1/8, 3/8, 5/8 and 7/8 of a turn.
    /// </summary>
    public static (float, float)[] Circle(float radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, (i + 0.5f) / sides))];

    public static (float, float)[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? radius : innerRadius, 0.5f * i / points))];

    public static (float, float)[] RoundedRectangle(float width, float depth, float radius, int cornerSteps = 3)
    {
        var points = new List<(float, float)>();
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (width / 2 - radius) * (corner < 2 ? 1 : -1);
            var z = (depth / 2 - radius) * (corner is 0 or 3 ? 1 : -1);
            for (var step = 0; step <= cornerSteps; step++)
            {
                // Each corner sweeps its own quarter turn: corner 1 runs from 0.25 to 0.5.
                // cornerSteps divides here, so it must be at least 1.
                var (dx, dz) = Polar(radius, (corner + (float)step / cornerSteps) / 4);
                points.Add((x + dx, z + dz));
            }
        }
        // Neighbouring arcs share a point where radius is half a side, and at radius 0 a whole arc
        // falls on one point.
        return [.. points.Distinct()];
    }

    /// <summary>A doorway or window with a round top. Unlike the others it stands on the origin.</summary>
    public static (float, float)[] Arch(float width, float height, int steps = 8) =>
        [
            (-width / 2, 0),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Polar(width / 2, 0.5f * i / steps - 0.25f))
                .Select(point => (point.X, point.Z + height - width / 2)),
            (width / 2, 0),
        ];

    /// <summary>Positive when the outline runs from +x round to +z.</summary>
    internal static float SignedArea(ReadOnlySpan<(float X, float Z)> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Bend((0, 0), outline[i], outline[(i + 1) % outline.Length]) / 2;
        return area;
    }

    /// <summary>Cuts off one corner after another, each time one with no other point inside it.</summary>
    internal static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<(float X, float Z)> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (SignedArea(outline) < 0)
            left.Reverse();

        var triangles = new List<(int, int, int)>();
        // After a cut i stays put, because the next corner slides into its place. misses counts
        // refusals since the last cut, so a full round without one ends in the exception. An
        // outline of n points gives n - 2 triangles.
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (CanCutOff(outline, left, outline[a], outline[b], outline[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            else if (++misses > left.Count)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            else
                i++;
        }
        return triangles;
    }

    private static bool CanCutOff(
        ReadOnlySpan<(float, float)> outline,
        List<int> left,
        (float, float) a,
        (float, float) b,
        (float, float) c
    )
    {
        var bend = Bend(a, b, c);
        // A corner on a straight line is dropped at once, at the price of a triangle with next to
        // no area.
        if (MathF.Abs(bend) < 1e-7f)
            return true;
        if (bend < 0)
            return false;
        foreach (var index in left)
        {
            var p = outline[index];
            // Compared by place, not index, so a second point on the same spot as a corner does
            // not block the cut. A point on an edge does, since 0 counts as inside.
            if (p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Twice the signed area of the triangle: (0, 0), (1, 0), (0, 1) gives 1, and with the last two
    /// swapped -1.
    /// </summary>
    private static float Bend((float X, float Z) a, (float X, float Z) b, (float X, float Z) c) =>
        (b.X - a.X) * (c.Z - a.Z) - (b.Z - a.Z) * (c.X - a.X);

    private static (float X, float Z) Polar(float radius, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return (radius * sin, radius * cos);
    }
}
