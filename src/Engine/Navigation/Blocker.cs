namespace CountingHouse.Engine.Navigation;

/// <summary>
/// Where an agent's centre may not go: a footprint grown by the agent's radius, with its corners cut off. That makes an
/// octagon, so paths round a corner in gentle steps.
/// </summary>
internal sealed class Blocker
{
    public const int Sides = 8;

    // Opposite sides bound a slab; the octagon is where the four slabs overlap.
    private const int Slabs = Sides / 2;

    private readonly Vector2 _center;
    private readonly Vector2[] _normals = new Vector2[Sides];
    private readonly Vector2[] _corners = new Vector2[Sides];
    private readonly float[] _reach = new float[Slabs];
    private readonly Vector2 _min = new(float.MaxValue);
    private readonly Vector2 _max = new(float.MinValue);

    public Blocker(Footprint footprint, float radius)
    {
        _center = footprint.Center;
        var half = Vector2.Abs(footprint.Size) / 2;
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = float.SinCosPi(side / 4f);
            var (turnedSin, turnedCos) = float.SinCosPi(side / 4f - footprint.Yaw / 180);
            _normals[side] = new Vector2(turnedCos, turnedSin);
            _reach[side % Slabs] = MathF.Abs(cos) * half.X + MathF.Abs(sin) * half.Y + radius;
        }
        for (var side = 0; side < Sides; side++)
        {
            var (a, b) = (Normal(side), Normal(side + 1));
            var (reachA, reachB) = (_reach[side % Slabs], _reach[(side + 1) % Slabs]);
            var corner =
                _center
                + new Vector2(reachA * b.Y - reachB * a.Y, reachB * a.X - reachA * b.X) / (a.X * b.Y - a.Y * b.X);
            (_corners[side], _min, _max) = (corner, Vector2.Min(_min, corner), Vector2.Max(_max, corner));
        }
    }

    public Vector2 Normal(int side) => _normals[side % Sides];

    /// <summary>Where a side meets the next.</summary>
    public Vector2 Corner(int side) => _corners[side % Sides];

    /// <summary>The stretch of a segment, from 0 to 1, that lies deeper inside than the tolerance.</summary>
    public bool Cuts(Vector2 from, Vector2 to, float tolerance, out float enter, out float exit)
    {
        (enter, exit) = (0, 1);
        if (
            (from.X < _min.X && to.X < _min.X)
            || (from.X > _max.X && to.X > _max.X)
            || (from.Y < _min.Y && to.Y < _min.Y)
            || (from.Y > _max.Y && to.Y > _max.Y)
        )
            return false;

        for (var slab = 0; slab < Slabs; slab++)
        {
            var start = Vector2.Dot(from - _center, _normals[slab]);
            var change = Vector2.Dot(to - from, _normals[slab]);
            var reach = _reach[slab] - tolerance;
            if (change == 0)
            {
                if (MathF.Abs(start) >= reach)
                    return false;
                continue;
            }
            var (a, b) = ((-reach - start) / change, (reach - start) / change);
            enter = MathF.Max(enter, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
            if (enter >= exit)
                return false;
        }
        return true;
    }
}
