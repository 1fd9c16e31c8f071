namespace CountingHouse.Engine.Meshes;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the ground, y = 0; null if it heads away from it or runs level.</summary>
    public Vector3? HitGround() =>
        -Origin.Y / Direction.Y is >= 0 and < float.PositiveInfinity and var distance ? At(distance) : null;

    /// <summary>How far along the ray the box begins: 0 from inside it, null for a miss.</summary>
    public float? Hit(Box3 box)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return null;
                continue;
            }
            enter = MathF.Max(enter, MathF.Min(low / Direction[axis], high / Direction[axis]));
            leave = MathF.Min(leave, MathF.Max(low / Direction[axis], high / Direction[axis]));
        }
        return enter <= leave ? enter : null;
    }
}
