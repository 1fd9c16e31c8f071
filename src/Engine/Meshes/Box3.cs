/*
 * Stores a box as two corners and grows it by componentwise minimum and maximum. An inverted,
 * infinite box stands for empty, which the measuring members check for before doing arithmetic.
 */
namespace CountingHouse.Engine.Meshes;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Neutral for Including: adding the point (1, 2, 3) makes both corners (1, 2, 3).
    /// </summary>
    public static Box3 Empty => new(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));

    public bool IsEmpty => Min.X > Max.X;
    /// <summary>
    /// Without the check, adding the opposite infinities would give NaN.
    /// </summary>
    public Vector3 Center => IsEmpty ? Vector3.Zero : (Min + Max) / 2;
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public static Box3 Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Box3 Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box3 Including(Box3 other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Whether the two overlap when seen along z.</summary>
    public bool OverlapsInXY(Box3 other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The smallest such box that holds this one after the transform.</summary>
    public Box3 Transformed(in Matrix4x4 matrix)
    {
        // An empty box has a Size of zero, so going on would turn it into a real point.
        if (IsEmpty)
            return this;
        var size = Size;
        // Absolute entries add up each axis's reach: a 2 by 1 by 4 box turned 90 degrees about y
        // becomes 4 by 1 by 2.
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * size.X
                + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * size.Y
                + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * size.Z
        );
    }
}
