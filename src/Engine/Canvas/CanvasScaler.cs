namespace CountingHouse.Engine.Canvas;

/// <summary>Scales a root layer so that the reference resolution just fits the screen.</summary>
public sealed class CanvasScaler : WidgetComponent
{
    public static readonly Vector2 DesignResolution = new(Screen.DesignWidth, Screen.DesignHeight);

    public Vector2 ReferenceResolution { get; set; } = DesignResolution;
}
