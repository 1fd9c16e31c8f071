/*
 * Bounds a transformed rectangle from its centre and the summed extents of its edges.
 */
namespace CountingHouse.Engine.Canvas;

public static class RectGeometry
{
    /// <summary>The upright rectangle around the transformed one.</summary>
    public static Rect BoundsUnder(this Rect rect, in Matrix3x2 transform)
    {
        // Absolute values stop opposed edges cancelling: 4 by 2 turned 90 degrees gives 2 by 4.
        var size =
            Vector2.Abs(new(transform.M11, transform.M12)) * rect.Width
            + Vector2.Abs(new(transform.M21, transform.M22)) * rect.Height;
        return new Rect(Vector2.Transform(rect.Center, transform) - size / 2, size);
    }
}
