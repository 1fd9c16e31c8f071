namespace CountingHouse.Engine.Canvas;

/// <summary>Cuts the children, and the pointer's reach among them, to the widget's upright rectangle.</summary>
public sealed class Mask : WidgetComponent
{
    public float Radius { get; set; }
}
