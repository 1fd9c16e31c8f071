namespace CountingHouse.Engine.Canvas;

/// <summary>Fades, greys or lets the pointer through a widget and everything under it.</summary>
public sealed class WidgetGroup : WidgetComponent
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool BlocksRaycasts { get; set; } = true;

    public bool Greyed { get; set; }

    /// <summary>
    /// On a layer's root: the groups above the layer neither fade it nor let the pointer through it, and the widgets
    /// above it hear nothing of the presses that it stops.
    /// </summary>
    public bool IgnoresParentGroups { get; set; }
}
