namespace CountingHouse.Engine.Meshes.Modelling;

// Shapes with straight edges. Each stands on the place, centred in x and z.
public readonly partial struct MeshBuilder
{
    /// <param name="bevel">How far the edges are rounded off. A bevelled box costs 44 triangles, a plain one 12.</param>
    public MeshBuilder Box(float width, float height, float depth, Paint paint, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = Math.Clamp(bevel, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each of the eight corners has a vertex on each of its three faces; bit n of a corner is its side on axis n.
        var first = _draft.VertexCount;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var inner = side * (half - new Vector3(bevel)) + Vector3.UnitY * half.Y;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, side[axis]);
                Vertex(inner + normal * bevel, normal, paint);
            }
        }

        int On(int corner, int axis) => first + corner * 3 + axis;

        for (var corner = 0; corner < 8; corner++)
        {
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, u, v) = (1 << axis, 1 << next, 1 << last);
                if ((corner & (u | v)) == 0)
                    Quad(On(corner, axis), On(corner | u, axis), On(corner | u | v, axis), On(corner | v, axis));
                if ((corner & along) == 0)
                    Quad(On(corner, next), On(corner, last), On(corner | along, last), On(corner | along, next));
            }
        }
        return this;
    }

    /// <summary>A box whose top differs from its base: a gold bar, a car's cabin, or with a top of 0 a roof.</summary>
    public MeshBuilder Taper(float width, float height, float depth, float topWidth, float topDepth, Paint paint)
    {
        for (var side = 0; side < 4; side++)
        {
            var (low, high) =
                side % 2 == 0
                    ? (new Vector2(width, depth) / 2, new Vector2(topWidth, topDepth) / 2)
                    : (new Vector2(depth, width) / 2, new Vector2(topDepth, topWidth) / 2);
            Turn(90 * side)
                .Face(
                    new(-low.X, 0, low.Y),
                    new(low.X, 0, low.Y),
                    new(high.X, height, high.Y),
                    new(-high.X, height, high.Y),
                    new(0, low.Y - high.Y, height),
                    paint
                );
        }
        Up(height).Floor(topWidth, topDepth, paint);
        Scale(1, -1, 1).Floor(width, depth, paint);
        return this;
    }

    /// <summary>An outline on the ground, pulled upwards. It may be concave but must not cross itself.</summary>
    public MeshBuilder Prism(float height, Paint paint, params ReadOnlySpan<(float X, float Z)> outline)
    {
        var outwards = MathF.Sign(Outlines.SignedArea(outline));
        var up = Vector3.UnitY * height;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (OnGround(outline[i]), OnGround(outline[(i + 1) % outline.Length]));
            Face(from, to, to + up, from + up, new Vector3(to.Z - from.Z, 0, from.X - to.X) * outwards, paint);
        }
        Up(height).Flat(paint, outline);
        Scale(1, -1, 1).Flat(paint, outline);
        return this;
    }

    /// <summary>An outline seen from the front, given a depth: a gable, an arch, a star on a wall.</summary>
    public MeshBuilder Cutout(float depth, Paint paint, params ReadOnlySpan<(float X, float Y)> outline)
    {
        At(0, 0, depth / 2).Pitch(-90).Prism(depth, paint, outline);
        return this;
    }

    private static Vector3 OnGround((float X, float Z) point) => new(point.X, 0, point.Z);
}
