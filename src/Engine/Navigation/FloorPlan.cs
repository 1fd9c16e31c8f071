namespace CountingHouse.Engine.Navigation;

/// <summary>Turns floors inside out, so that their edges can be treated like any other obstacle.</summary>
internal static class FloorPlan
{
    // Floors that miss each other by less than this were meant to touch.
    private const float Seam = 0.01f;

    /// <summary>Rectangles that fill every hole between the floors and frame them all round.</summary>
    public static IEnumerable<Footprint> Gaps(IReadOnlyList<Rect> floors)
    {
        var xs = Lines(floors.SelectMany(floor => new[] { floor.Left, floor.Right }));
        var ys = Lines(floors.SelectMany(floor => new[] { floor.Bottom, floor.Top }));
        for (var row = 0; row + 1 < ys.Count; row++)
        {
            for (var column = 0; column + 1 < xs.Count; column++)
            {
                var first = column;
                while (column + 1 < xs.Count && !IsFloor(column, row))
                    column++;
                if (column > first)
                    yield return Rect.FromCorners(new(xs[first], ys[row]), new(xs[column], ys[row + 1]));
            }
        }

        bool IsFloor(int column, int row) =>
            floors.Any(floor =>
                floor.Grow(Seam / 2).Contains(new Vector2(xs[column] + xs[column + 1], ys[row] + ys[row + 1]) / 2)
            );
    }

    private static List<float> Lines(IEnumerable<float> edges)
    {
        List<float> lines = [];
        foreach (var edge in edges.Order())
        {
            if (lines.Count == 0 || edge - lines[^1] > Seam)
                lines.Add(edge);
        }
        return [lines[0] - 1, .. lines, lines[^1] + 1];
    }
}
