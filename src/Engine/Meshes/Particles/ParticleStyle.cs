namespace CountingHouse.Engine.Meshes.Particles;

/// <summary>One kind of particle and the way a burst of them flies. Each particle varies these values a little.</summary>
public sealed record ParticleStyle(Mesh Mesh)
{
    public int Count { get; init; } = 12;

    /// <summary>The longest life, in seconds.</summary>
    public float Lifetime { get; init; } = 0.8f;

    public float Size { get; init; } = 1;

    /// <summary>How far from the emitter's axis the particles start.</summary>
    public float Radius { get; init; }

    public float OutwardSpeed { get; init; } = 2;

    public float UpwardSpeed { get; init; } = 2;

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed is lost, per second.</summary>
    public float Drag { get; init; } = 1;

    /// <summary>Turns each second, about an axis of the particle's own.</summary>
    public float Spin { get; init; }

    /// <summary>Seconds over which the particles set off.</summary>
    public float Stagger { get; init; }

    public float Duration => Stagger + Lifetime;

    /// <summary>No particle gets further from the emitter than this.</summary>
    public float Reach =>
        Radius
        + (OutwardSpeed + UpwardSpeed + MathF.Abs(Gravity) * Lifetime / 2) * Lifetime
        + Size * Mesh.Bounds.Size.Length();

    /// <summary>Seconds into its burst at which a particle sets off.</summary>
    public float Delay(int seed, int index) => Stagger * new Scatter(~seed, index).Next();

    /// <summary>Where a particle of a burst is at an age, relative to the emitter; null before and after its life.</summary>
    public Matrix4x4? Place(int seed, int index, float age)
    {
        var chance = new Scatter(seed, index);
        var time = age - Delay(seed, index);
        var life = time / (Lifetime * chance.Between(0.65f, 1));
        if (life is <= 0 or >= 1)
            return null;

        var (sin, cos) = float.SinCosPi(2 * (index + chance.Next()) / Count);
        var outwards = new Vector3(sin, 0, cos);
        var velocity =
            outwards * OutwardSpeed * chance.Between(0.45f, 1) + Vector3.UnitY * UpwardSpeed * chance.Between(0.3f, 1);
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * time)) / Drag : time;

        // Swells at once and shrinks away, so nothing needs to be blended or sorted.
        var size = Size * chance.Between(0.6f, 1) * MathF.Min(1, 0.3f + life * 6) * (1 - life * life * life);
        var axis = Vector3.Normalize(new Vector3(chance.Between(-1, 1), 0.4f, chance.Between(-1, 1)));
        var place =
            Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromAxisAngle(axis, float.Tau * Spin * (time + chance.Next()));
        place.Translation =
            outwards * Radius * chance.Between(0.5f, 1)
            + velocity * coasted
            - Vector3.UnitY * (Gravity * time * time / 2);
        return place;
    }
}
