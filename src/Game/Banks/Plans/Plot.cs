/*
 * Describes ground as a value: the methods answer a question or return a new Plot, and change
 * nothing. A doorway is a Plot without width or without depth.
 */
namespace CountingHouse.Game.Banks.Plans;

/// <summary>A rectangle of ground, from its south-west corner to its north-east corner.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public bool Contains(float x, float z) => x >= West && x <= East && z >= South && z <= North;

    /// <summary>
    /// Plots that only share an edge don't overlap, as the comparisons are strict. Contains counts
    /// the edges, so x = 10 is in both 0 to 10 and 10 to 16.
    /// </summary>
    public bool Overlaps(Plot other) =>
        West < other.East && East > other.West && South < other.North && North > other.South;

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public Plot Shifted(float x, float z) => new(West + x, South + z, East + x, North + z);

    public Plot Including(Plot other) =>
        new(
            MathF.Min(West, other.West),
            MathF.Min(South, other.South),
            MathF.Max(East, other.East),
            MathF.Max(North, other.North)
        );

    public static Plot Around(Vector3 centre, float radius) =>
        new Plot(centre.X, centre.Z, centre.X, centre.Z).Grown(radius);
}
