namespace CountingHouse.Engine.Meshes.Modelling;

// Shapes with one side only, centred on the place and facing up. Keep them 0.005 or more above what they lie on.
public readonly partial struct MeshBuilder
{
    public MeshBuilder Floor(float width, float depth, Paint paint)
    {
        var (x, z) = (width / 2, depth / 2);
        Face(new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), Vector3.UnitY, paint);
        return this;
    }

    /// <summary>An upright rectangle that stands on the place and faces +z: a screen, a poster, a pane.</summary>
    public MeshBuilder Panel(float width, float height, Paint paint)
    {
        Up(height / 2).Pitch(90).Floor(width, height, paint);
        return this;
    }

    /// <summary>A chequered floor. The tiles stretch a little so that a whole number of them fits.</summary>
    public MeshBuilder Tiles(float width, float depth, float tile, Paint even, Paint odd)
    {
        var (columns, rows) = (Fitting(width, tile), Fitting(depth, tile));
        var first = _draft.VertexCount;

        // Tiles share their corners exactly, so that no pixel of the ground shows between them.
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var corner = new Vector3(width * column / columns - width / 2, 0, depth * row / rows - depth / 2);
            Vertex(corner, Vector3.UnitY, even);
            Vertex(corner, Vector3.UnitY, odd);
        }

        var stride = 2 * (columns + 1);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = first + row * stride + 2 * column + (row + column) % 2;
            Quad(corner, corner + 2, corner + stride + 2, corner + stride);
        }
        return this;
    }

    public MeshBuilder Disc(float radius, Paint paint, int sides = 16) =>
        Flat(paint, Outlines.Circle(radius, Sides(sides)));

    public MeshBuilder Ring(float innerRadius, float outerRadius, Paint paint, int sides = 24) =>
        Ring(innerRadius, outerRadius, paint, paint, sides);

    /// <summary>A ring that blends from one paint to another; into a transparent one it is a pool of light or shade.</summary>
    public MeshBuilder Ring(float innerRadius, float outerRadius, Paint inner, Paint outer, int sides = 24)
    {
        sides = Sides(sides);
        Band(
            Circle(new Vector2(innerRadius, 0), Vector2.UnitY, inner, sides),
            Circle(new Vector2(outerRadius, 0), Vector2.UnitY, outer, sides),
            sides
        );
        return this;
    }

    /// <summary>Any outline that does not cross itself.</summary>
    public MeshBuilder Flat(Paint paint, params ReadOnlySpan<(float X, float Z)> outline)
    {
        var first = _draft.VertexCount;
        foreach (var point in outline)
            Vertex(OnGround(point), Vector3.UnitY, paint);
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A dashed line along x, with a dash at each end.</summary>
    public MeshBuilder Dashes(float length, Paint paint, float dash = 0.3f, float thickness = 0.08f)
    {
        var count = Fitting(length + dash, 2 * dash);
        var fitted = length / (2 * count - 1);
        return Row(count, 2 * fitted, place => place.Floor(fitted, thickness, paint));
    }

    /// <summary>A dashed rectangle, which marks the spot for something not yet built.</summary>
    public MeshBuilder DashedOutline(float width, float depth, Paint paint, float dash = 0.3f, float thickness = 0.08f)
    {
        for (var side = 0; side < 4; side++)
        {
            var (length, distance) = side % 2 == 0 ? (width, depth) : (depth, width);
            Turn(90 * side).At(0, 0, (distance - thickness) / 2).Dashes(length, paint, dash, thickness);
        }
        return this;
    }

    private static int Fitting(float length, float step) => Math.Max(1, (int)MathF.Round(length / step));
}
