namespace CountingHouse.Engine.Meshes.Modelling;

// Shapes turned about y. Balls and tori are centred on the place; the others stand on it.
public readonly partial struct MeshBuilder
{
    /// <summary>A profile that bends by less than about 55 degrees is shaded as one curve.</summary>
    private const float SmoothBendCosine = 0.57f;

    public MeshBuilder Cylinder(float radius, float height, Paint paint, int sides = 12) =>
        Cone(radius, height, paint, radius, sides);

    public MeshBuilder Cone(float radius, float height, Paint paint, float topRadius = 0, int sides = 12) =>
        Lathe(paint, sides, (0, 0), (radius, 0), (topRadius, height), (0, height));

    public MeshBuilder Ball(float radius, Paint paint, int sides = 10) => Cap(radius, 180, paint, sides);

    public MeshBuilder Dome(float radius, Paint paint, int sides = 12) => Cap(radius, 90, paint, sides);

    /// <summary>The top of a ball, down to <paramref name="degrees"/> from its pole, open below.</summary>
    public MeshBuilder Cap(float radius, float degrees, Paint paint, int sides = 12)
    {
        sides = Sides(sides);
        var rings = Math.Max(2, (int)MathF.Ceiling(sides * degrees / 300));
        var previous = 0;
        for (var ring = 0; ring <= rings; ring++)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180 * ring / rings);
            var circle = Circle(new Vector2(sin, cos) * radius, new Vector2(sin, cos), paint, sides);
            if (ring > 0)
                Band(previous, circle, sides);
            previous = circle;
        }
        return this;
    }

    /// <summary>Spins a profile, listed from the bottom up, about y: a vase, a column, a lamp shade.</summary>
    public MeshBuilder Lathe(Paint paint, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        sides = Sides(sides);
        var previous = 0;
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var normal = ProfileNormal(profile, i);
            if (normal == Vector2.Zero)
                continue;
            var after = ProfileNormal(profile, i + 1);
            var continues = Vector2.Dot(ProfileNormal(profile, i - 1), normal) > SmoothBendCosine;
            var low = continues ? previous : Circle(new(profile[i].Radius, profile[i].Y), normal, paint, sides);
            var highNormal = Vector2.Dot(after, normal) > SmoothBendCosine ? normal + after : normal;
            previous = Circle(new(profile[i + 1].Radius, profile[i + 1].Y), highNormal, paint, sides);
            Band(low, previous, sides);
        }
        return this;
    }

    /// <summary>A ring lying flat. A shorter <paramref name="arc"/> is centred on +z: a handle, a smile, a rope.</summary>
    public MeshBuilder Torus(
        float radius,
        float tubeRadius,
        Paint paint,
        int sides = 16,
        float arc = 360,
        int tubeSides = 6
    )
    {
        (sides, tubeSides) = (Sides(sides), Sides(tubeSides));
        var previous = 0;
        for (var side = 0; side <= sides; side++)
        {
            var section = Turn(arc * ((float)side / sides - 0.5f)).At(0, 0, radius).Roll(90);
            var circle = section.Circle(new Vector2(tubeRadius, 0), Vector2.UnitX, paint, tubeSides);
            if (side > 0)
                Band(previous, circle, tubeSides);
            previous = circle;
        }
        return this;
    }

    /// <summary>A thin cylinder between two points: a rail, a strut, a cable.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6)
    {
        var span = to - from;
        At(from)
            .Turn(float.RadiansToDegrees(MathF.Atan2(span.X, span.Z)))
            .Pitch(float.RadiansToDegrees(MathF.Atan2(float.Hypot(span.X, span.Z), span.Y)))
            .Cylinder(radius, span.Length(), paint, sides);
        return this;
    }

    /// <summary>Zero where the profile has no such segment, or one of no length.</summary>
    private static Vector2 ProfileNormal(ReadOnlySpan<(float Radius, float Y)> profile, int segment)
    {
        if (segment < 0 || segment + 1 >= profile.Length || profile[segment] == profile[segment + 1])
            return Vector2.Zero;
        var (from, to) = (profile[segment], profile[segment + 1]);
        return Vector2.Normalize(new Vector2(to.Y - from.Y, from.Radius - to.Radius));
    }

    /// <summary>Spins a point and its normal, both given as (outwards, up). Returns the first vertex.</summary>
    private int Circle(Vector2 point, Vector2 normal, Paint paint, int sides)
    {
        var first = _draft.VertexCount;
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
            Vertex(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), paint);
        }
        return first;
    }

    private void Band(int circle, int nextCircle, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            Quad(circle + side, circle + next, nextCircle + next, nextCircle + side);
        }
    }
}
