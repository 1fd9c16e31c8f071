/*
 * Provides the layer that icons fly in, with a round marker for each end of the last flight, shown
 * only while ShowsDebugImages is true. The controller converts both ends with ToLocal before it
 * places the markers and launches icons under Parent.
 */
using CountingHouse.App.Panels.Screens;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Floaters;

public sealed class FloatersParticlesEffectView : Component
{
    /// <summary>The icons fly under this.</summary>
    public Widget Parent { get; } = new Widget("Floaters").Stretched();

    /// <summary>Marks the last flight's origin, for debugging.</summary>
    public Widget Origin { get; } = Marker("Origin", Palette.Green);

    /// <summary>
    /// Marks the last flight's target, for debugging.
    /// </summary>
    public Widget Target { get; } = Marker("Target", Palette.Coral);

    public Bound<bool> ShowsDebugImages { get; } = new(false);

    public static FloatersParticlesEffectView Template()
    {
        var view = new FloatersParticlesEffectView();
        view.Origin.ActiveWhile(view.ShowsDebugImages);
        view.Target.ActiveWhile(view.ShowsDebugImages);
        return ScreenLayer(Layers.Floaters, view.Parent.Holding(view.Origin, view.Target)).AddComponent(view);
    }

    public Vector2 ToLocal(FloaterPoint point)
    {
        // A screen point is in pixels already; a bank point goes through the game camera first.
        var screen = point.IsOnScreen ? point.Position : CameraCanvasFinder.GameCamera?.WorldToScreen(point.Position);
        // Without a game camera a bank point has no screen position, and the result is zero.
        return screen is { } at ? Parent.ScreenToLocal(new Vector2(at.X, at.Y)) : Vector2.Zero;
    }

    private static Widget Marker(string name, Color color) =>
        new Widget(name) { Size = new(20) }
            .With(new Image { Color = color, Corners = Corners.Round })
            .Inactive();
}
