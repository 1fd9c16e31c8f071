namespace CountingHouse.Engine.Canvas;

/// <summary>A component that lives on a <see cref="Canvas.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Node;
}

/// <summary>What a widget shows. A widget has at most one; layers of a picture are child widgets.</summary>
public abstract class Graphic : WidgetComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this widget's rectangle, even where it is transparent.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Drawn without its colours.</summary>
    public bool Greyed { get; set; }

    /// <summary>Turns the enclosing mask inside out, for drawing and for the pointer.</summary>
    protected internal virtual bool ShowsOutsideMask => false;

    public virtual float PreferredWidth() => 0;

    public virtual float PreferredHeight(float width) => 0;

    /// <summary>Lets a raycast target pass on a screen point inside its rectangle.</summary>
    protected virtual bool Catches(Vector2 screen) => true;

    protected abstract void Draw(Painter painter);

    internal bool Stops(Vector2 screen) => Catches(screen);

    internal void Paint(Painter painter) => Draw(painter);
}
