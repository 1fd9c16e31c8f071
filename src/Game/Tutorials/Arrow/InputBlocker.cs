namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>Shades the screen around a soft hole, and stops every press that is not for the control in the hole.</summary>
public sealed class InputBlocker : Graphic
{
    private const float Softness = 12;
    private const float HoleRadius = 28;

    /// <summary>The shade is the outline of a box around the hole, wide enough to cover any screen.</summary>
    private const float Reach = 2000;

    /// <summary>In the widget's own space.</summary>
    public Rect Hole { get; set; }
    public bool IsOpen { get; set; }

    /// <summary>What the hole is for. Without one, it is for whichever control lies in its middle.</summary>
    public Widget? Control { get; set; }

    // A control that is fading or sliding away lets presses through to whatever lies behind it, hence the second look.
    protected override bool Catches(Vector2 screen)
    {
        if (!IsOpen || !Hole.Contains(Widget.ScreenToLocal(screen)))
            return true;
        var control = Control ?? ControlAt(Widget.LocalToScreen(Hole.Center));
        return control is null || HitAt(screen)?.IsUnder(control) != true;
    }

    protected override void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;
        painter.Crop = Widget.Rect;
        var radius = Math.Min(HoleRadius, Math.Min(Hole.Width, Hole.Height) / 2);
        painter.Box(Hole.Grow(Reach), new Shape(Reach + radius, Reach, Softness), Color);
    }

    private static Widget? HitAt(Vector2 screen) => CanvasSystem.Current.Raycast(screen, below: Layers.TutorialArrow);

    private static Node? ControlAt(Vector2 screen) =>
        (HitAt(screen)?.FindInParents<IPointerClickHandler>() as Component)?.Node;
}
