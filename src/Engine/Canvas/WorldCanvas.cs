namespace CountingHouse.Engine.Canvas;

/// <summary>
/// A layer that stands at its node's place in the world, faces the camera and zooms with it. It is drawn over the
/// world and, by its default order, under the rest of the interface. Give its widget a size, or let it fit.
/// </summary>
public sealed class WorldCanvas(int sortOrder = -100) : CanvasLayer(sortOrder)
{
    private const float ViewMargin = 200;

    /// <summary>Without one, the main camera is used.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Canvas units in one unit of the world. The default is about true to size at the usual zoom.</summary>
    public float UnitsPerWorldUnit { get; set; } = 36;

    /// <summary>However far the camera zooms, the layer stays within these multiples of its size on a screen layer.</summary>
    public (float Min, float Max) ScaleLimits { get; set; } = (0.7f, 1.3f);

    internal override bool IsInView =>
        Viewer is { } camera
        && camera.Shows(Node.Layer)
        && camera
            .PixelRect.Grow(ViewMargin * Loop.Screen.Scale + Widget.Size.Length() * Zoom)
            .Contains(camera.WorldToScreen(Node.Position).AsVector2());

    internal override float PixelScale => SpriteAtlas.StepScale(Zoom);

    internal override Matrix3x2 RootToScreen =>
        Matrix3x2.CreateScale(Node.LocalScale.AsVector2() * Zoom)
        * Matrix3x2.CreateTranslation(Viewer?.WorldToScreen(Node.Position).AsVector2() ?? default);

    private Camera? Viewer => Camera is { IsDestroyed: false } ? Camera : Camera.Main;

    private float Zoom =>
        Math.Clamp(
            (Viewer?.PixelsPerUnit ?? 0) / UnitsPerWorldUnit,
            ScaleLimits.Min * Loop.Screen.Scale,
            ScaleLimits.Max * Loop.Screen.Scale
        );

    internal override void FitToScreen() { }
}
