namespace CountingHouse.Engine.Meshes.Drawing;

/// <summary>
/// An orthographic view, moved by under half a pixel so that the world's origin lies on a whole one. Two views with the
/// same <paramref name="Lens"/> and <paramref name="Depth"/> then give the same picture, shifted by whole pixels.
/// </summary>
/// <param name="Lens">The direction and the zoom: the view without its translation.</param>
/// <param name="Origin">In pixels from the middle of the picture.</param>
public readonly record struct SnappedView(Matrix4x4 Lens, Vector2 Size, Vector2 Origin, float Depth)
{
    /// <summary>Panning also moves the camera along its view. Depths follow it in long steps only.</summary>
    private const float DepthStep = 1 / 8f;

    public Matrix4x4 Matrix => Lens with { Translation = new Vector3(Origin * 2 / Size, Depth) };

    public static SnappedView Of(in Matrix4x4 view, Vector2 size) =>
        new(
            view with
            {
                Translation = Vector3.Zero,
            },
            size,
            Vector2.Round(view.Translation.AsVector2() * size / 2),
            MathF.Round(view.M43 / DepthStep) * DepthStep
        );

    /// <summary>How far to shift an earlier view's picture to get this one's. Null if none of it can be used.</summary>
    public Vector2? ShiftFrom(in SnappedView earlier) =>
        earlier with { Origin = Origin } == this && Vector2.LessThanAll(Vector2.Abs(Origin - earlier.Origin), Size)
            ? Origin - earlier.Origin
            : null;
}
